/*
 * Opens a page from the map with a recorder in place of the atlas preloader, then looks at the
 * textures that are really drawn. Each large one, fonts aside, has to be among the recorded paths,
 * or it would be painted only once the page is up.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class PagePreloadTests : MenuTest
{
    /// <summary>
    /// An area in pixels. The comparison is strict, so an atlas of exactly 512 by 512 needs no
    /// preparation.
    /// </summary>
    private const int LargestUnpreparedArea = 512 * 512;

    private readonly List<string> preloaded = [];

    [Theory]
    [InlineData(SceneUI.ShopUI)]
    [InlineData(SceneUI.BoostUI)]
    [InlineData(SceneUI.FriendUI)]
    [InlineData(SceneUI.FriendsHireUI)]
    [InlineData(SceneUI.OptionUI)]
    [InlineData(SceneUI.OperatorUI)]
    public void EveryLargeAtlasThatAPageOpensWithIsPaintedBehindItsFade(SceneUI page)
    {
        OpenMapPage(configure: host => host.Provide<IAtlasPreloader>(new Recorder(preloaded)));
        Reenter(page).Step(30);

        var drawn = UIInspector.DrawnSprites()
            .Select(sprite => sprite.Material!.Texture)
            .OfType<Texture>()
            .Where(texture => texture.Width * texture.Height > LargestUnpreparedArea && !texture.Name.StartsWith("Grimvale/Font/"))
            .Select(texture => texture.Name)
            .Distinct();
        Assert.Empty(drawn.Except(preloaded));
    }

    private sealed class Recorder(List<string> paths) : IAtlasPreloader
    {
        public void Preload(params Sheet[] sheets) => paths.AddRange(sheets.Select(sheet => sheet.Path));
    }
}
