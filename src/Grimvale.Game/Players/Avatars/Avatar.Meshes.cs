namespace Grimvale.Game;

public sealed partial class Avatar
{
    // An entry is "mesh:material", or one name where the mesh wears the material of its own name.
    private static readonly Dictionary<AvatarSuiteType, (string[] Head, string[] Body)> Meshes = new()
    {
        [AvatarSuiteType.Driver] = (
            ["Current_head:Driver_head"],
            ["Current_body:Driver_body"]),
        [AvatarSuiteType.Policeman] = (
            ["Current_head:Policeman_head", "Policeman_hat"],
            ["Current_body:Policeman_body"]),
        [AvatarSuiteType.Surgeon] = (
            ["Current_head:Surgeon_head"],
            ["Surgeon_body"]),
        [AvatarSuiteType.Cowboy] = (
            ["Current_head:Cowboy_head", "Cowboy_hat"],
            ["Cowboy_body"]),
        [AvatarSuiteType.Hacker] = (
            ["Current_head:Hacker_head", "Hacker_hat"],
            ["Current_body:Hacker_body"]),
        [AvatarSuiteType.Navy] = (
            ["Current_head:Navy_head", "Navy_hat"],
            ["Current_body:Navy_body"]),
        [AvatarSuiteType.Ninjalong] = (
            ["Current_head:Ninjalong_head"],
            ["Current_body:Ninjalong_body", "Ninjalong_equipment"]),
        [AvatarSuiteType.Swat] = (
            ["Current_head:Swat_head", "SWAT_hat:Swat_hat_Waiter_Eyeglass"],
            ["Current_body:Swat_body"]),
        [AvatarSuiteType.MaskKnight] = (
            ["Current_head:MaskKnight_head", "MaskKnight_hat"],
            ["Current_body:MaskKnight_body", "MaskKnight_equipment:MaskKnight_body"]),
        [AvatarSuiteType.Gentleman] = (
            ["Current_head:Gentleman_head", "Gentleman_hat"],
            ["Current_body:Gentleman_body"]),
        [AvatarSuiteType.ZombieAssassin] = (
            ["ZombieAssassin_head"],
            ["Current_body:ZombieAssassin_body", "ZombieAssassin_equipment"]),
        [AvatarSuiteType.DeathSquads] = (
            ["Current_head:DeathSquads_head", "DeathSquads_hat"],
            ["Current_body:DeathSquads_body"]),
        [AvatarSuiteType.Waiter] = (
            ["Current_head:Waiter_head", "Waiter_Eyeglass:Swat_hat_Waiter_Eyeglass"],
            ["Current_body:Waiter_body"]),
        [AvatarSuiteType.Mechanic] = (
            ["Current_head:Mechanic_head", "Mechanic_hat"],
            ["Current_body:Mechanic_body"]),
        [AvatarSuiteType.Gladiator] = (
            ["Current_head:Gladiator_head", "Gladiator_hat"],
            ["Current_body:Gladiator_body", "Gladiator_equipment"]),
        [AvatarSuiteType.ViolenceFr] = (
            ["Current_head:ViolenceFr_head", "ViolenceFr_hat"],
            ["ViolenceFr_body"]),
        [AvatarSuiteType.SuperNemesis] = (
            ["SuperNemesis_head"],
            ["SuperNemesis_body"]),
        [AvatarSuiteType.EvilClown] = (
            ["Current_head:EvilClown_head", "EvilClown_hat"],
            ["Current_body:EvilClown_body"]),
        [AvatarSuiteType.X800] = (
            ["Current_head:X-800_head"],
            ["Current_body:X-800_body", "X-800_equipment"]),
        [AvatarSuiteType.ShadowAgents] = (
            ["Current_head:ShadowAgents_head", "ShadowAgents_hat"],
            ["Current_body:ShadowAgents_body"]),
        [AvatarSuiteType.Pirate] = (
            ["Current_head:Corsair_head", "Corsair_hat"],
            ["Corsair_body"]),
        [AvatarSuiteType.Eskimo] = (
            ["Current_head:Eskimo_head", "Eskimo_hat"],
            ["Current_body:Eskimo_body"]),
        [AvatarSuiteType.Shinobi] = (
            ["Shinobi_head"],
            ["Shinobi_body", "Shinobi_equipment"]),
        [AvatarSuiteType.Kunoichi] = (
            ["Kunoichi_head"],
            ["Kunoichi_body", "Kunoichi_equipment"]),
        [AvatarSuiteType.DemonLord] = (
            ["Current_head:DemonLord_head"],
            ["Current_body:DemonLord_body", "DemonLord_equipment"]),
        [AvatarSuiteType.Rugby] = (
            ["Current_head:Rugby_head", "Rugby_hat"],
            ["Rugby_body"]),
        [AvatarSuiteType.VanHelsing] = (
            ["Current_head:Van Helsing_head", "Van Helsing_hat"],
            ["Van Helsing_body"]),
        [AvatarSuiteType.PublishFree] = (
            ["Current_head:Raptorian_head", "Raptorian_hat"],
            ["Current_body:Raptorian_body"]),
    };
}
