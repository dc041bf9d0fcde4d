/*
 * Sets up a world with a single object, whose component redraws the whole sheet on every GUI pass
 * in 1024 by 768 canvas units.
 */
using Ridgeline.Art.Ads;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>A host scene for looking at the house ads side by side: the four cards and the three banner strips.</summary>
public static class HouseAdCheckScene
{
    public const string Name = "HouseAdCheck";

    public static void Build(World world)
    {
        world.Render.showWorld = false;
        world.CreateObject("House Ads").AddComponent(new Sheet());
    }

    private sealed class Sheet : Component
    {
        protected override void OnGUI()
        {
            GUI.matrix = Gui.CanvasScale(Screen, 1024, 768);
            // Drawn first so that the cards and strips land on top of it.
            GUI.DrawTexture(new Rect(0, 0, 1024, 768), HouseAdArt.Veil);
            var cards = HouseAdArt.Stock.cards.Select(c => c.picture).Append(HouseAdArt.Stock.rewardedCard).ToArray();
            // Two columns filled row by row: index 3 lands at (516, 316) and ends at y 602, above
            // the strips.
            for (var i = 0; i < cards.Length; i++)
                GUI.DrawTexture(new Rect(16 + (i % 2) * 500, 16 + (i / 2) * 300, 330, 286), cards[i]);
            // Odd strips sit 60 units lower, so index 1 lands at (356, 680).
            for (var i = 0; i < HouseAdArt.Banners.Length; i++)
                GUI.DrawTexture(new Rect(16 + i * 340, 620 + (i % 2) * 60, 330, 42), HouseAdArt.Banners[i]);
        }
    }
}
