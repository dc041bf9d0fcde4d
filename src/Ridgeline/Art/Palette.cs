/*
 * Supplies the fixed colours that the procedural art draws on, grouped as foliage and ground, sky,
 * and GUI. The fields are read-only statics, built once and shared, so changing one value here
 * moves everything that reads it. Plants takes pairs of them as the two ends of a random blend,
 * while the predators carry coat colours of their own in PredatorModels.
 */
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The game's named colours: warm daylight greens and earths for the world, a dark panel and one
/// amber accent for the GUI. Everything procedural picks from here so the look stays of a piece.
/// </summary>
public static class Palette
{
    // Foliage and ground.
    public static readonly Color PineDark = Color.FromHex(0x2E5A3A);
    public static readonly Color PineLight = Color.FromHex(0x3F7347);
    /// <summary>
    /// The light end of the blend for bush lumps; GrassDeep is the other end, so changing either
    /// shifts the whole range of bush greens.
    /// </summary>
    public static readonly Color LeafGreen = Color.FromHex(0x5C8F3E);
    public static readonly Color LeafLight = Color.FromHex(0x7FA94A);
    public static readonly Color LeafAutumn = Color.FromHex(0xB98A3A);
    public static readonly Color Bark = Color.FromHex(0x5B4332);
    public static readonly Color BarkLight = Color.FromHex(0x7A5C43);
    /// <summary>
    /// Grass tufts start from this and move 0.15 to 0.75 of the way towards GrassDry, so no blade
    /// shows either colour pure.
    /// </summary>
    public static readonly Color Grass = Color.FromHex(0x6E9B45);
    public static readonly Color GrassDeep = Color.FromHex(0x4F7E3A);
    public static readonly Color GrassDry = Color.FromHex(0xA9A85A);
    public static readonly Color Rock = Color.FromHex(0x8A8780);
    public static readonly Color RockDark = Color.FromHex(0x66635E);
    public static readonly Color Sand = Color.FromHex(0xC8B688);
    public static readonly Color Mud = Color.FromHex(0x6E5C44);
    public static readonly Color Snow = Color.FromHex(0xF1F3F5);
    /// <summary>
    /// The two waters and the two panel colours pass a second value below 1, which makes them
    /// see-through; the other colours leave it at its default.
    /// </summary>
    public static readonly Color Water = Color.FromHex(0x3D7FA0, 0.7f);
    public static readonly Color WaterDeep = Color.FromHex(0x2C6283, 0.72f);
    public static readonly Color Wood = Color.FromHex(0x8A6440);
    public static readonly Color WoodDark = Color.FromHex(0x5E4129);
    public static readonly Color Roof = Color.FromHex(0x4D4A45);

    // Afternoon sky.
    public static readonly Color SkyTop = Color.FromHex(0x3874C4);
    public static readonly Color SkyHorizon = Color.FromHex(0xF1D9AE);
    public static readonly Color Fog = Color.FromHex(0xE4D6BC);
    public static readonly Color SunWarm = Color.FromHex(0xFFDCA6);
    public static readonly Color AmbientWarm = Color.FromHex(0x7D8590);

    // GUI.
    public static readonly Color Panel = Color.FromHex(0x1E2226, 0.88f);
    public static readonly Color PanelEdge = Color.FromHex(0xE8E4DA, 0.35f);
    public static readonly Color Amber = Color.FromHex(0xF2A93B);
    public static readonly Color AmberLight = Color.FromHex(0xFFC766);
    public static readonly Color AmberDark = Color.FromHex(0xC98120);
    public static readonly Color Ink = Color.FromHex(0x1B1D20);
    public static readonly Color TextLight = Color.FromHex(0xF4F1EA);
    public static readonly Color TextMuted = Color.FromHex(0xB8B3A8);
}
