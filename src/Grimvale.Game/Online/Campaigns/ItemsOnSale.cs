namespace Grimvale.Game;

/// <summary>"Shop Items on Sale": guns and suits at a share of their price.</summary>
public sealed class ItemsOnSale : CampaignData
{
    public List<Item>? OffItems { get; set; }

    /// <summary>One gun or suit, by its number.</summary>
    public sealed class Item
    {
        public string Name { get; set; } = "";

        /// <summary><see cref="DbUtils.type_weapon"/> or <see cref="DbUtils.type_avatar"/>.</summary>
        public string Type { get; set; } = "";
        public string ID { get; set; } = "";

        /// <summary>The percentage of the price that is charged.</summary>
        public int OffCount { get; set; }
    }
}
