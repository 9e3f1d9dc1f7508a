/*
 * Checks how costume pieces and suit effects end up on the hero: which look a dictionary entry
 * gives, which materials are worn, when the crest shows and how the effects behave over time. Each
 * test case gets an empty game and a freshly instantiated hero. Costume and SuitEffects are mostly
 * called directly; only the test of materials goes through a Player.
 */
using static Grimvale.Game.Avatar;
using static Grimvale.Game.Avatar.AvatarSuiteType;

namespace Grimvale.Tests;

public sealed class AvatarTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly SceneObject hero = Resources.Instantiate(HeroContent.PlayerPath);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The entry says what the Driver's head is to be shown as. Numbers and comma lists are tried
    /// because .NET's enum parsing accepts them, while a look may change only for the plain name of
    /// a suit.
    /// </summary>
    [Theory]
    [InlineData("Head|Pirate", Pirate, true)]
    [InlineData("Head|Nobody", Driver, false)]
    [InlineData("Head|99", Driver, false)]
    [InlineData("Head|3", Driver, false)]
    [InlineData("Head|Policeman, Surgeon", Driver, false)]
    [InlineData(" Head|Pirate|", Driver, false)]
    [InlineData("Pirate", Driver, false)]
    public void OnlyAnEntryThatNamesASuitChangesALook(string entry, AvatarSuiteType shown, bool transmogrified)
    {
        DbUtils.grifyDictionary["Head|Driver"] = entry;

        var look = Costume.LookOf(new Avatar(Driver, AvatarType.Head));

        Assert.Equal((shown, AvatarType.Head, transmogrified), (look.Piece.SuiteType, look.Piece.AvtType, look.IsTransmogrified));
    }

    [Fact]
    public void ATransmogrifiedHeadWearsItsOwnMaterialsAndAMissingBodyIsTheDrivers()
    {
        GameApp.GetInstance().Init();
        DbUtils.grifyDictionary["Head|Navy"] = "Head|Pirate";
        var player = new Player { PlayerObject = hero };
        // The value tells whether a piece is worn. The Cowboy's head starts on and the Navy's off,
        // and ChangeAvatar has to swap them before LoadTransAvatar dresses the hero.
        player.GetAvatars()[new Avatar(Cowboy, AvatarType.Head)] = true;
        player.GetAvatars()[new Avatar(Navy, AvatarType.Head)] = false;

        player.ChangeAvatar(Navy, AvatarType.Head);
        player.LoadTransAvatar();

        // The Navy head is shown as the Pirate's, hence the Corsair head and hat. The test gives
        // the player no body, so the Driver's is expected; the paths stand in the order of the
        // meshes.
        string[] expected = ["Avatar_Transmogrify/Corsair_head", "Avatar/Driver_body", "Avatar_Transmogrify/Corsair_hat"];
        Assert.Equal(
            expected.Select(path => Resources.Get<Material>("Grimvale/" + path)),
            Costume.MeshesOf(hero).Where(mesh => mesh.Enabled).Select(mesh => mesh.SharedMaterial));
        Assert.True(hero.Find("shadow")!.GetComponent<Renderer>()!.Enabled);
    }

    [Theory]
    [InlineData(PublishFree, true)]
    [InlineData(Policeman, false)]
    public void TheCrestShowsOnlyWithTheRaptorianHead(AvatarSuiteType suite, bool shown)
    {
        var crest = hero.Find(Costume.RaptorianHatPath)!;
        Costume.Dress(hero, new AvatarLook(new Avatar(suite, AvatarType.Head)));
        Assert.Equal(shown, crest.Active);

        // The crest is put in the wrong state on purpose, so the last check passes only if
        // SetRaptorianHatState sets it right again.
        crest.Active = !shown;
        hero.GetComponentInChildren<RaptorianHatState>()!.SetRaptorianHatState();
        Assert.Equal(shown, crest.Active);
    }

    [Fact]
    public void AllSuitEffectsEndUpOnTheCharacterAndNoneIsTakenForACostume()
    {
        // Counted before the effects are attached, so that an equal count afterwards shows
        // MeshesOf leaving out the renderers they bring.
        var costumes = Costume.MeshesOf(hero).Count();
        var pieces = Enum.GetValues<AvatarSuiteType>()
            .SelectMany(suite => Enum.GetValues<AvatarType>().Select(part => new Avatar(suite, part)));

        var effects = SuitEffects.Attach(hero, pieces);
        game.Step();

        // Effects that share a name count once here.
        Assert.Equal(11, effects.DistinctBy(effect => effect.Name).Count());
        Assert.All(effects, effect => Assert.InRange(effect.Transform.LocalPosition.Length(), 0, 0.21f));
        Assert.Equal(costumes, Costume.MeshesOf(hero).Count());
    }

    [Theory]
    [InlineData(false, 1, 12, 16)]
    [InlineData(true, 2, 4, 6)]
    public void TheDemonLordsFiresStayFew(bool isPreview, int trails, int fewest, int most)
    {
        var effects = SuitEffects.Attach(hero, [new Avatar(DemonLord, AvatarType.Body)], isPreview);

        // Five seconds give the fires time to gather under their trails. A battle has one trail
        // with 12 to 16 of them, a preview two trails with 4 to 6 each.
        game.Wait(5);

        Assert.Equal(trails, effects.Count);
        Assert.All(effects, trail => Assert.InRange(trail.Transform.Children.Count, fewest, most));
    }

    [Fact]
    public void TheRobotsExhaustsFireInShortBurstsOneAtATime()
    {
        var exhausts = SuitEffects.Attach(hero, [new Avatar(X800, AvatarType.Body)])[0].GetComponentsInChildren<ParticleEmitter>();

        // Waits for whichever exhaust starts first. None may be emitting 0.4 seconds later, so a
        // burst is shorter than that and the next one does not follow at once.
        game.WaitUntil(() => exhausts.Exists(exhaust => exhaust.Emitting));
        Assert.Single(exhausts, exhaust => exhaust.Emitting);
        game.Wait(0.4f);
        Assert.DoesNotContain(exhausts, exhaust => exhaust.Emitting);
    }
}
