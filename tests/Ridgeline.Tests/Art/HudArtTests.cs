/*
 * Checks the HUD's drawn pictures, button styles and sounds against the names GUI_Controller
 * declares and against the layout the HUD draws its numbers in. Most tests fetch an asset from
 * HudArt by reflection, from a name in their inline or member data, so a renamed property passes
 * the compiler where the name is a plain string and fails here at run time. Shape areas are
 * fractions of their picture, and the tests scale them by a rectangle before comparing them with
 * screen units. Pitch and Ink reduce a clip or an icon to numbers that can be compared. The tests
 * share no mutable state and run in any order.
 */
using System.Reflection;
using Ridgeline.Art;
using Ridgeline.Art.Hud;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

public sealed class HudArtTests
{
    /// <summary>
    /// The window the card tests lay out in: its middle is at 512 across and 364 down, which the
    /// worked positions below start from.
    /// </summary>
    private const float W = 1024f, H = 728f;

    [Fact]
    public void Every_art_field_of_the_hud_has_an_asset_of_the_same_name()
    {
        var artTypes = new[] { typeof(GuiStyle), typeof(Picture), typeof(AudioClip) };
        var fields = typeof(GUI_Controller).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => artTypes.Contains(f.FieldType)).ToList();
        // The fixed count keeps the loop from passing on an empty or shrunken list. Adding or
        // removing an art field on GUI_Controller means changing this number too.
        Assert.Equal(31, fields.Count);
        foreach (var field in fields)
        {
            // GetProperty answers null for a missing name, so the next assertion can say which
            // field lacks its art instead of failing on a null reference.
            var property = typeof(HudArt).GetProperty(field.Name, BindingFlags.Public | BindingFlags.Static);
            Assert.True(property != null, $"HudArt has nothing for {field.Name}");
            Assert.Equal(field.FieldType, property!.PropertyType);
            var asset = property.GetValue(null);
            Assert.NotNull(asset);
            var name = asset switch { GuiStyle s => s.name, Picture p => p.name, AudioClip c => c.name, _ => null };
            // Every button in the game clicks alike, so the HUD shares the GUI's click.
            if (field.Name == nameof(GUI_Controller.btnaudio)) Assert.Same(Sounds.UiClick, asset);
            else Assert.Equal(field.Name, name);
        }
    }

    [Theory]
    [InlineData("startstyle", "START")]
    [InlineData("resumestyle", "RESUME")]
    [InlineData("retrystyle", "RETRY")]
    [InlineData("homestyle", "HOME")]
    [InlineData("nextstyle", "NEXT")]
    [InlineData("upgradebtn", "UPGRADE")]
    [InlineData("pausebtn", null)]
    public void Buttons_carry_their_caption_in_every_state(string styleName, string? caption)
    {
        var style = (GuiStyle)typeof(HudArt).GetProperty(styleName)!.GetValue(null)!;
        foreach (var art in new[] { style.normal, style.hover, style.active })
        {
            Assert.NotNull(art);
            Assert.NotEmpty(art!.shapes);
            // SingleOrDefault gives null when there is no text and throws when there are two, so
            // the null case demands a picture with no caption at its top level, and the others
            // exactly one.
            Assert.Equal(caption, art.shapes.OfType<TextShape>().SingleOrDefault()?.text);
        }
        Assert.Equal(caption, GuiStyles.CaptionOf(style));
    }

    /// <summary>
    /// Captions are listed top to bottom. Their order gives each one its row index, and their
    /// number decides how far down the card has to reach.
    /// </summary>
    public static TheoryData<string, string[]> Cards => new()
    {
        { nameof(HudArt.successRows), new[] { "Head-shot bonus", "Other kills", "Time bonus", "Total", "Balance" } },
        { nameof(HudArt.failureRows), new[] { "Kills", "Time bonus", "Total", "Balance" } },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void Row_captions_sit_left_of_the_numbers_on_their_rows(string card, string[] captions)
    {
        var picture = (Picture)typeof(HudArt).GetProperty(card)!.GetValue(null)!;
        var rect = card == nameof(HudArt.successRows) ? HudArt.SuccessRowsRect(W, H) : HudArt.FailureRowsRect(W, H);
        var texts = picture.shapes.OfType<TextShape>().ToList();
        Assert.Equal(captions, texts.Select(t => t.text));
        for (var i = 0; i < texts.Count; i++)
        {
            var area = texts[i].area;
            // The HUD draws the row's number 20 units tall from y = H/2 − 45 + 55 i.
            var centre = rect.y + (area.y + area.height / 2) * rect.height;
            // Adding 10 gives the middle of a 20-unit number. With H at 728 the first row centres
            // on 364 − 45 + 10 = 329 and the second on 384, and a caption may miss by half a unit.
            Assert.InRange(centre, H / 2 - 45 + 55 * i + 10 - 0.5f, H / 2 - 45 + 55 * i + 10 + 0.5f);
            Assert.True(rect.x + (area.x + area.width) * rect.width <= W / 2 + 60, $"{texts[i].text} runs into its number");
        }
        // The numbers' boxes lie on the card, and the last row stays on it.
        Assert.True(rect.x < W / 2 + 60 && rect.x + rect.width > W / 2 + 190);
        // The last number's lower edge: 559 for the five rows of the success card, 504 for the
        // four of the failure card.
        Assert.True(rect.y + rect.height > H / 2 - 45 + 55 * (texts.Count - 1) + 20);
    }

    [Fact]
    public void The_loss_card_stops_short_of_the_upgrade_button_face()
    {
        var card = HudArt.FailureRowsRect(W, H);
        var button = HudArt.UpgradeRect(W, H);
        // The box's left edge is a fraction of the button's width, so it is scaled by that width
        // before it is compared with the card's right edge.
        var faceLeft = HudArt.upgradebtn.normal!.shapes.OfType<BoxShape>().Min(b => b.area.x);
        Assert.True(card.x + card.width < button.x + faceLeft * button.width);
    }

    // The focus ring and the click area are the button's rectangle: a face drawn inside it leaves the ring adrift.
    [Theory]
    [InlineData(typeof(HudArt), "upgradebtn")]
    [InlineData(typeof(HudArt), "pausebtn")]
    [InlineData(typeof(HudArt), "startstyle")]
    [InlineData(typeof(HudArt), "retrystyle")]
    [InlineData(typeof(HudArt), "nextstyle")]
    [InlineData(typeof(Ridgeline.Art.Career.CareerArt), "menustyle")]
    public void A_button_face_fills_its_rectangle_in_every_state(Type art, string name)
    {
        var style = (GuiStyle)art.GetProperty(name)!.GetValue(null)!;
        foreach (var picture in new[] { style.normal, style.hover, style.active })
        {
            var faces = picture!.leaves.OfType<BoxShape>().ToList();
            // Min throws on an empty list, so a state drawn without any box fails as well. Only
            // the horizontal extent is measured.
            Assert.InRange(faces.Min(b => b.area.x), 0f, 0.02f);
            Assert.InRange(faces.Max(b => b.area.x + b.area.width), 0.98f, 1.02f);
        }
    }

    public static TheoryData<string, float, float> Clips => new()
    {
        // name, shortest and longest in seconds
        { nameof(HudArt.completesound), 0.5f, 1.5f },
        { nameof(HudArt.failedsound), 0.5f, 1.5f },
        { nameof(HudArt.tick), 1f, 1.01f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void The_clips_are_short_audible_and_silent_at_both_ends(string name, float shortest, float longest)
    {
        var clip = (AudioClip)typeof(HudArt).GetProperty(name)!.GetValue(null)!;
        var s = clip.samples;
        Assert.Equal(Synth.SampleRate, clip.sampleRate);
        Assert.InRange(clip.length, shortest, longest);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        // Both ends must be exactly zero: a clip that starts or stops on another value jumps from
        // or to silence, which is heard as a click.
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        Assert.True(s.Max(MathF.Abs) > 0.2f, $"{name} is near silent");
    }

    [Fact]
    public void The_tick_sounds_once_at_the_start_of_its_second()
    {
        var s = HudArt.tick.samples;
        Assert.True(s.Take(Synth.SampleRate / 10).Max(MathF.Abs) > 0.2f);
        Assert.All(s.Skip(Synth.SampleRate / 10), v => Assert.Equal(0f, v));
    }

    [Fact]
    public void The_win_jingle_rises_and_the_loss_falls()
    {
        // The factors leave room for the roughness of the measure: the end must be over half as
        // high again as the start, or below it by more than 1.3 times.
        Assert.True(Pitch(HudArt.completesound.samples, late: true) > Pitch(HudArt.completesound.samples, late: false) * 1.5f);
        Assert.True(Pitch(HudArt.failedsound.samples, late: true) < Pitch(HudArt.failedsound.samples, late: false) / 1.3f);
    }

    // Zero crossings per second over the first or the last third of the audible part: a rough pitch.
    private static float Pitch(float[] s, bool late)
    {
        // Cuts off the quiet tail, which would otherwise fill the last third and drag its pitch
        // down. With nothing above 0.01 the index is −1, the third is 0 and the result is NaN,
        // which fails both comparisons.
        var loud = Array.FindLastIndex(s, v => MathF.Abs(v) > 0.01f);
        var third = loud / 3;
        var from = late ? loud - third : 0;
        var crossings = 0;
        // A sample of exactly zero is not counted on arrival, only on leaving it, so a passage
        // from plus through zero to minus counts once.
        for (var i = from + 1; i < from + third; i++)
            if (MathF.Sign(s[i]) != MathF.Sign(s[i - 1]) && s[i] != 0f) crossings++;
        // A wave crosses zero twice a cycle: 440 crossings in half a second make 440 / 2 / 0.5 =
        // 440 Hz.
        return crossings / 2f / (third / (float)Synth.SampleRate);
    }

    [Fact]
    public void Round_icons_have_no_strokes_for_a_wide_window_to_bend_into_ovals()
    {
        var gold = new HudSketch(220, 85);
        Ridgeline.Art.Grids.FrontIcons.Coin(gold, 42, 42, 22);
        var watch = new HudSketch(60, 60);
        HudIcons.MissedTarget(watch, 30, 30, 20, Palette.Amber, Palette.TextLight);
        foreach (var picture in new[] { gold.Build("coin"), watch.Build("target") })
        {
            // Requires a ring first, so that an empty picture cannot pass the check for absent
            // strokes.
            Assert.Contains(picture.leaves, s => s is RingShape);
            Assert.DoesNotContain(picture.leaves, s => s is LineShape or PolygonShape);
        }
    }

    // A 96 × 84 tile as a 1024 × 768 window shows it, and as a 2560 × 1080 one stretches it.
    public static TheoryData<string> Icons => ["check", "cross", "rifle", "gear", "chevron", "padlock"];

    [Theory]
    [MemberData(nameof(Icons))]
    public void Icons_keep_their_proportions_and_their_place_when_a_wide_window_stretches_their_button(string icon)
    {
        var s = new HudSketch(96, 84);
        var ink = Palette.Amber;
        switch (icon)
        {
            case "check": HudIcons.Check(s, 48, 42, 24, ink); break;
            case "cross": HudIcons.Cross(s, 48, 42, 24, ink); break;
            case "rifle": HudIcons.Rifle(s, 8, 26, 80, 30, ink); break;
            case "gear": Ridgeline.Art.Menu.MenuIcons.Gear(s, 48, 42, 24, ink, Palette.Ink); break;
            case "chevron": Ridgeline.Art.Grids.FrontIcons.Chevron(s, 48, 42, 24, 1, ink); break;
            default: Ridgeline.Art.Grids.FrontIcons.Padlock(s, 48, 42, 24, ink, Palette.Ink); break;
        }
        // The icon must be one single figure: it is the figure's Within that fits the parts into a
        // stretched tile, and loose shapes beside it would not go through that.
        var figure = Assert.IsType<FigureShape>(Assert.Single(s.Build(icon).shapes));
        var narrow = new Rect(100, 700, 96, 84);
        // The tile grows 2.5 times in width but only about 1.41 times in height, to 240 by
        // 118.125, so an icon that simply followed it would come out visibly wider.
        var wide = new Rect(250, 984, 96 * 2560f / 1024f, 84 * 1080f / 768f);

        var (a, b) = (Ink(figure, narrow), Ink(figure, wide));
        Assert.Equal(a.width / a.height, b.width / b.height, 3);
        // Where the icon sits in its tile hardly moves (it keeps its centre, not its margins).
        Assert.InRange(MathF.Abs((a.center.X - narrow.x) / narrow.width - (b.center.X - wide.x) / wide.width), 0f, 0.01f);
        Assert.Equal((a.center.Y - narrow.y) / narrow.height, (b.center.Y - wide.y) / wide.height, 3);
    }

    // Where a figure's strokes and fills land on screen when its picture is drawn over dest.
    private static Rect Ink(FigureShape figure, Rect dest)
    {
        var inner = figure.Within(dest);
        // Boxes give two opposite corners, discs only their centre, and line widths are left out.
        // The result is therefore a measure for comparing two drawings of one figure, not its full
        // painted extent.
        var points = figure.parts.SelectMany(p => p switch
        {
            LineShape l => new[] { l.from, l.to },
            PolygonShape g => g.points,
            BoxShape x => [new System.Numerics.Vector2(x.area.x, x.area.y), new System.Numerics.Vector2(x.area.xMax, x.area.yMax)],
            DiscShape d => [d.center],
            _ => [],
        }).Select(u => new System.Numerics.Vector2(inner.x + u.X * inner.width, inner.y + u.Y * inner.height)).ToArray();
        // Aggregate without a seed throws on an empty array, so a figure with none of the shapes
        // listed above fails here.
        var (min, max) = (points.Aggregate(System.Numerics.Vector2.Min), points.Aggregate(System.Numerics.Vector2.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
