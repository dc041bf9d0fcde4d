using Ridgeline.Art.Career;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Scenes;

/// <summary>The scene "Career": the career map with its night hollow, its music carried on from the menu, and the cash mirror.</summary>
public static class CareerScene
{
    public const string Name = CareerMissions.MapScene;

    public static void Build(World world)
    {
        // The map covers the screen: no 3D view is drawn under it.
        world.Render.showWorld = false;
        world.CreateObject("Coins").AddComponent<Coins>();
        var screen = world.CreateObject("SelectLevel");
        screen.AddComponent<AudioSource>();
        var map = screen.AddComponent(new SelectLevelScript
        {
            btnaudio = CareerArt.btnaudio,
            map1 = CareerArt.map1, map2 = CareerArt.map2, map3 = CareerArt.map3, map4 = CareerArt.map4,
            levelstyles = CareerArt.levelstyles,
            lvldestex = CareerArt.lvldestex,
            headlinestyle = CareerArt.headlinestyle, Labelstyle = CareerArt.Labelstyle, rewardstyle = CareerArt.rewardstyle,
            playstyle = CareerArt.playstyle, buytyle = CareerArt.buytyle,
            coinstyle = CareerArt.coinstyle, menustyle = CareerArt.menustyle, titlestyle = CareerArt.titlestyle,
            warningpopup = CareerArt.warningpopup, success = CareerArt.success, warningstyle = CareerArt.warningstyle,
            shortcashpanel = CareerArt.shortcashpanel, shortcashstyle = CareerArt.shortcashstyle, closestyle = CareerArt.closestyle,
            lockmark = CareerArt.lockmark, wonmark = CareerArt.wonmark,
        });
        // Drawn over the map, so its list covers the map's pins while it is open.
        screen.AddComponent(new CreatureHuntsPanel
        {
            map = map,
            hollowstyle = HollowArt.hollowstyle, menustyle = CareerArt.menustyle, headlinestyle = CareerArt.headlinestyle,
            hollowtitle = HollowArt.hollowtitle, hollowtext = HollowArt.hollowtext, hollowfigures = HollowArt.hollowfigures,
            coinstyle = CareerArt.coinstyle, hollowplay = HollowArt.hollowplay, hollowbuy = HollowArt.hollowbuy,
            hollowpanel = HollowArt.hollowpanel, coinpill = HollowArt.coinpill, coinpillAt = CareerMap.PillRect, hollowrow = HollowArt.hollowrow, wonmark = CareerArt.wonmark,
            btnaudio = CareerArt.btnaudio,
        });
    }
}
