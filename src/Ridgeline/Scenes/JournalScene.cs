/*
 * Puts together a scene made only of flat screen components, with the drawing of the 3D world
 * switched off. Build lays down the backdrop, then one object that carries both the journal screen
 * and the recent hunts page, and a second, inactive object for watching replays. Page turns each
 * animal model into the data for one journal page, and the art classes supply the styles and
 * pictures.
 */
using Ridgeline.Art;
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Journal;
using Ridgeline.FrontEnd;
using Ridgeline.Journal;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "Journal": the hunter's journal over the front end's dusk backdrop, a page for every animal of the
/// catalogue with its side view, and the rifles' table.
/// </summary>
public static class JournalScene
{
    /// <summary>
    /// Taken from the screen's own constant, so the scene and the screen share one name.
    /// </summary>
    public const string Name = JournalScreen.SceneName;

    public static void Build(World world)
    {
        world.Render.showWorld = false;
        world.CreateObject("Backdrop").AddComponent(new ScreenImage { rect = new Rect(0, 0, 1024, 768), sprite = FrontEndArt.Backdrop });
        var screen = world.CreateObject("Journal Screen");
        screen.AddComponent<AudioSource>();
        // The pages are all made here, in the order of AnimalModels.All, while markart and rateart
        // are functions that draw a picture only when called with marks or a share.
        screen.AddComponent(new JournalScreen
        {
            pages = AnimalModels.All.Select(Page).ToArray(),
            markart = (marks, ratio) => JournalPictures.Marks("hit marks", marks, ratio),
            rateart = share => JournalPictures.RateBar("hit rate", share),
            titlestyle = JournalArt.titlestyle, backstyle = JournalArt.backstyle, huntstyle = JournalArt.huntstyle,
            rowstyle = JournalArt.rowstyle, rowselected = JournalArt.rowselected,
            rowname = JournalArt.rowname, rownameon = JournalArt.rownameon, rowcount = JournalArt.rowcount, rowcounton = JournalArt.rowcounton,
            pagename = JournalArt.pagename, pageline = JournalArt.pageline, figurestyle = JournalArt.figurestyle,
            figureunit = JournalArt.figureunit, maphint = JournalArt.maphint,
            riflename = JournalArt.riflename, riflefigure = JournalArt.riflefigure, riflemuted = JournalArt.riflemuted,
            page = JournalArt.page, rifletable = JournalArt.rifletable, empty = JournalArt.empty,
            rifleRowTop = JournalArt.RifleRowTop, rifleRowStep = JournalArt.RifleRowStep,
            btnaudio = JournalArt.btnaudio,
        });
        // The watch has its own object so that it can be inactive while the journal screen stays
        // active. It is made before the recent hunts page, which takes a reference to it.
        var watching = world.CreateObject("Replay Watch");
        var watch = watching.AddComponent(new Replays.ReplayWatch { buttonstyle = JournalArt.cellstyle, textstyle = JournalArt.riflename, bar = JournalArt.watchbar });
        watching.SetActive(false);
        screen.AddComponent(new Replays.RecentHuntsPage
        {
            buttonstyle = JournalArt.cellstyle, titlestyle = JournalArt.pagename, textstyle = JournalArt.riflename,
            mutedstyle = JournalArt.riflemuted, panel = JournalArt.recentpage, watch = watch,
        });
    }

    /// <summary>
    /// The three silhouettes differ only in colour and are passed by position: figure, muted, then
    /// ink.
    /// </summary>
    private static JournalPage Page(AnimalModel model) => new(
        JournalAnimals.NameOf(model.kind),
        Silhouettes.Of(model.kind, JournalPictures.Figure),
        Silhouettes.Of(model.kind, Palette.TextMuted),
        Silhouettes.Of(model.kind, Palette.Ink),
        Silhouettes.Ratio(model.kind));
}
