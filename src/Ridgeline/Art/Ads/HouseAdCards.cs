/*
 * Composes four card pictures once, when the type is first used, and HouseAdArt hands them on in
 * its stock. Each card names its texts, two sky colours and a set of art shapes; Make stacks these
 * in painting order, with backdrop and window first, then hills, art, window frame and text.
 * Positions are fractions of the whole card, also inside the window, so the art methods must
 * themselves keep to its area, 0.05 to 0.95 across and 0.15 to 0.59 down. The colour fields must
 * stay above the cards, because static initialisers run in textual order and a card built earlier
 * would take unset colours.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Ads;

/// <summary>
/// The house ads' cards as vector pictures (600 × 520 on the ads' canvas): a tip, a rifle from the shop, an animal
/// to hunt, and the rewarded card. Each is a dark card with an illustrated window over a title and two lines of
/// text; the top right corner stays clear for the close control and the bottom band for the reward countdown.
/// </summary>
public static class HouseAdCards
{
    private static readonly Color Card = Color.FromHex(0x1A1F23, 0.98f);
    private static readonly Color CardBottom = Color.FromHex(0x111417, 0.98f);
    /// <summary>
    /// The sky colours go in pairs, the upper one first and the Low one for the foot of the
    /// window's gradient.
    /// </summary>
    private static readonly Color Dusk = Color.FromHex(0x3B4E6B);
    private static readonly Color DuskLow = Color.FromHex(0xE0A46A);
    private static readonly Color Night = Color.FromHex(0x0F1A2E);
    private static readonly Color NightLow = Color.FromHex(0x2B3F5C);
    private static readonly Color Ridge = Color.FromHex(0x232B30);
    private static readonly Color RidgeNear = Color.FromHex(0x161B1F);

    /// <summary>
    /// The 50 and 25 are plain text that agrees with the amounts in StagRow's labels; nothing links
    /// them, so a change of score has to be made here too.
    /// </summary>
    public static readonly Picture Tip = Make("house ad tip", "TIP", "Aim for the head",
        "A head shot pays 50, a body shot 25,", "and every second left adds 10.", Dusk, DuskLow, Crosshair());

    public static readonly Picture Rifle = Make("house ad rifle", "RIFLE SHOP", "Hit harder, shoot longer",
        "Better rifles carry stronger bullets", "and bigger magazines. Visit the shop.", Dusk, DuskLow, RifleShapes());

    public static readonly Picture Wolves = Make("house ad wolves", "HUNT", "Wolves in the night forest",
        "The pack runs at your first shot.", "Put the goggles on and hold your stand.", Night, NightLow, WolfNight());

    public static readonly Picture Rewarded = Make("house ad rewarded", "FREE COINS", "Coins for your next rifle",
        "Watch this short card to the end", "and the coins are yours.", Dusk, DuskLow, Coins());

    /// <summary>
    /// The caller splits the body text into line1 and line2, each of which gets a row of its own,
    /// so both must be short enough for one row.
    /// </summary>
    private static Picture Make(string name, string tag, string title, string line1, string line2, Color sky, Color skyLow, Shape[] art)
    {
        // The first box is the card's shadow: full size but shifted by 0.008 and 0.014, about 5
        // and 7 units on a 600 × 520 card, so it shows past the right and bottom edges.
        var shapes = new List<Shape>
        {
            new BoxShape(new Rect(0.008f, 0.014f, 1f, 1f), Color.black.WithAlpha(0.35f), 0.04f),
            new BoxShape(new Rect(0, 0, 1, 1), Card, 0.04f, Palette.Amber.WithAlpha(0.8f), 0.005f, CardBottom),
            new TextShape(new Rect(0.05f, 0.035f, 0.5f, 0.06f), "RIDGELINE", 0.038f, Palette.Amber, true, TextAlign.MiddleLeft),
            new TextShape(new Rect(0.05f, 0.085f, 0.5f, 0.04f), tag, 0.028f, Palette.TextMuted, true, TextAlign.MiddleLeft),
            // The illustrated window.
            new BoxShape(new Rect(0.05f, 0.15f, 0.9f, 0.44f), sky, 0.03f, null, 0f, skyLow),
        };
        // These two figures repeat the window's top and height and must change with it, as must
        // the frame below.
        shapes.AddRange(Hills(0.15f, 0.44f));
        shapes.AddRange(art);
        // The frame has a clear fill and comes after the hills and art, so its line covers the
        // square ends of the ridges at the window's rounded edge.
        shapes.Add(new BoxShape(new Rect(0.05f, 0.15f, 0.9f, 0.44f), Color.clear, 0.03f, Palette.PanelEdge, 0.004f));
        // The text ends at 0.8 of the card, clear of the band where the countdown and COLLECT stand.
        shapes.Add(new TextShape(new Rect(0.05f, 0.6f, 0.9f, 0.075f), title, 0.056f, Palette.TextLight, true));
        // A short rule centred under the title: 0.44 plus half of 0.12 is 0.5.
        shapes.Add(new BoxShape(new Rect(0.44f, 0.683f, 0.12f, 0.007f), Palette.Amber, 0.5f));
        shapes.Add(new TextShape(new Rect(0.05f, 0.703f, 0.9f, 0.047f), line1, 0.036f, Palette.TextMuted, false));
        shapes.Add(new TextShape(new Rect(0.05f, 0.75f, 0.9f, 0.047f), line2, 0.036f, Palette.TextMuted, false));
        return new Picture(name, shapes.ToArray());
    }

    // Two ridgelines along the bottom of the window.
    private static Shape[] Hills(float top, float height)
    {
        // Turns a fraction of the window's height into a card position: with top 0.15 and height
        // 0.44, 0.5 gives 0.37 and 1 gives the lower edge, 0.59.
        float Y(float f) => top + height * f;
        // Each outline starts and ends on the window's lower edge, which closes it into a solid
        // hill. The far ridge comes first so that the lower, darker one overlaps it.
        return
        [
            new PolygonShape([new(0.05f, Y(1f)), new(0.05f, Y(0.62f)), new(0.2f, Y(0.5f)), new(0.36f, Y(0.64f)), new(0.55f, Y(0.46f)),
                new(0.74f, Y(0.6f)), new(0.95f, Y(0.5f)), new(0.95f, Y(1f))], Ridge),
            new PolygonShape([new(0.05f, Y(1f)), new(0.05f, Y(0.82f)), new(0.3f, Y(0.74f)), new(0.6f, Y(0.84f)), new(0.82f, Y(0.72f)),
                new(0.95f, Y(0.78f)), new(0.95f, Y(1f))], RidgeNear),
        ];
    }

    private static Shape[] Crosshair()
    {
        var c = new Vector2(0.5f, 0.34f);
        // The arms leave a gap of 0.03 across but 0.035 down, because the card is wider than high:
        // on 600 × 520 both come to about 18 units. The smaller disc repeats Dusk's colour as a
        // literal, so a new Dusk needs the same change here.
        return
        [
            new DiscShape(c, 0.13f, Palette.Amber),
            new DiscShape(c, 0.115f, Color.FromHex(0x3B4E6B, 0.9f)),
            new LineShape(c - new Vector2(0.17f, 0f), c - new Vector2(0.03f, 0f), 0.008f, Palette.Amber),
            new LineShape(c + new Vector2(0.03f, 0f), c + new Vector2(0.17f, 0f), 0.008f, Palette.Amber),
            new LineShape(c - new Vector2(0f, 0.15f), c - new Vector2(0f, 0.035f), 0.008f, Palette.Amber),
            new LineShape(c + new Vector2(0f, 0.035f), c + new Vector2(0f, 0.15f), 0.008f, Palette.Amber),
            new DiscShape(c, 0.012f, Palette.AmberLight),
        ];
    }

    private static Shape[] RifleShapes()
    {
        var wood = Palette.Wood;
        var woodDark = Palette.WoodDark;
        var metal = Color.FromHex(0x2A2E33);
        var glint = Color.FromHex(0x5E6B78);
        // Order matters where parts overlap: the barrel covers the top of the wooden fore-end, and
        // the scope tube, 0.303 to 0.333, hides the tops of its rings, which run from 0.322 down
        // to 0.348 and so meet the receiver at 0.345.
        return
        [
            // Stock: a butt that widens toward its plate, the wrist, and a pistol grip below the receiver.
            new PolygonShape([new(0.17f, 0.35f), new(0.4f, 0.352f), new(0.4f, 0.385f), new(0.3f, 0.392f), new(0.17f, 0.44f)], wood),
            new PolygonShape([new(0.33f, 0.385f), new(0.37f, 0.385f), new(0.355f, 0.445f), new(0.32f, 0.445f)], woodDark),
            new BoxShape(new Rect(0.165f, 0.348f, 0.015f, 0.094f), woodDark, 0.2f),
            // Receiver and fore-end, then the barrel out to its muzzle.
            new BoxShape(new Rect(0.39f, 0.345f, 0.14f, 0.042f), metal, 0.25f),
            new BoxShape(new Rect(0.52f, 0.356f, 0.14f, 0.03f), wood, 0.4f),
            new BoxShape(new Rect(0.52f, 0.349f, 0.33f, 0.016f), metal, 0.5f),
            new BoxShape(new Rect(0.83f, 0.346f, 0.025f, 0.022f), metal, 0.3f),
            // Trigger guard and the scope on its two rings.
            new BoxShape(new Rect(0.4f, 0.387f, 0.05f, 0.026f), Color.clear, 0.5f, metal, 0.006f),
            new BoxShape(new Rect(0.42f, 0.322f, 0.012f, 0.026f), metal),
            new BoxShape(new Rect(0.5f, 0.322f, 0.012f, 0.026f), metal),
            new PolygonShape([new(0.37f, 0.3f), new(0.4f, 0.306f), new(0.4f, 0.33f), new(0.37f, 0.336f)], metal),
            new BoxShape(new Rect(0.4f, 0.303f, 0.14f, 0.03f), metal, 0.5f, glint, 0.004f),
            new PolygonShape([new(0.54f, 0.306f), new(0.58f, 0.296f), new(0.58f, 0.34f), new(0.54f, 0.33f)], metal),
            new DiscShape(new Vector2(0.579f, 0.318f), 0.02f, Color.FromHex(0x3D6F9A)),
        ];
    }

    private static Shape[] WolfNight()
    {
        var pine = Color.FromHex(0x0C1512);
        var shapes = new List<Shape> { new DiscShape(new Vector2(0.76f, 0.24f), 0.05f, Color.FromHex(0xE9EEF2)) };
        // Each pair is a pine's centre and its scale; the foot stays at 0.58 while height and
        // width grow together. A scale of 1.1 puts the tip at 0.25 and the sides 0.055 from the
        // centre. The middle, from 0.355 to 0.775, is left open for the eyes.
        foreach (var (x, s) in new[] { (0.12f, 1f), (0.2f, 0.8f), (0.3f, 1.1f), (0.82f, 0.9f), (0.9f, 1.05f) })
            shapes.Add(new PolygonShape([new(x, 0.58f - 0.3f * s), new(x + 0.05f * s, 0.58f), new(x - 0.05f * s, 0.58f)], pine));
        // The wolves are only pairs of eyes, x being the left one. At 0.47 they lie against the
        // far ridge, just above the near ridge's edge, which runs at about 0.50 to 0.52 there.
        foreach (var x in new[] { 0.48f, 0.6f })
        {
            shapes.Add(new DiscShape(new Vector2(x, 0.47f), 0.009f, Color.FromHex(0xF5D76E)));
            shapes.Add(new DiscShape(new Vector2(x + 0.03f, 0.47f), 0.009f, Color.FromHex(0xF5D76E)));
        }
        return shapes.ToArray();
    }

    private static Shape[] Coins()
    {
        var shapes = new List<Shape>();
        // The upper coin comes last so that it and its shadow fall over the two below.
        foreach (var (x, y) in new[] { (0.4f, 0.43f), (0.6f, 0.45f), (0.5f, 0.33f) })
        {
            var c = new Vector2(x, y);
            shapes.Add(new DiscShape(c + new Vector2(0.004f, 0.012f), 0.085f, Color.black.WithAlpha(0.3f)));
            shapes.Add(new DiscShape(c, 0.085f, Palette.AmberDark));
            // The smaller disc leaves a dark rim of 0.017 around the coin's face.
            shapes.Add(new DiscShape(c, 0.068f, Palette.Amber));
            shapes.Add(new TextShape(new Rect(x - 0.05f, y - 0.05f, 0.1f, 0.1f), "$", 0.08f, Palette.AmberDark, true));
        }
        return shapes.ToArray();
    }
}
