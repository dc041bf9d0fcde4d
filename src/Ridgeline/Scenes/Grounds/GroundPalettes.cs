using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>Ground colours for the places the summer meadow palette does not suit.</summary>
public static class GroundPalettes
{
    /// <summary>Forest floor: darker moss and needle-brown where the summer palette has grass and dry grass.</summary>
    public static readonly TerrainPalette ForestFloor = TerrainPalette.Meadow with
    {
        grass = Color.FromHex(0x5A7A3E),
        grassDeep = Color.FromHex(0x3F6034),
        dry = Color.FromHex(0x7D6A45),
    };

    /// <summary>Late-summer hills: grass going gold, with ochre on the slopes.</summary>
    public static readonly TerrainPalette GoldenHills = TerrainPalette.Meadow with
    {
        grass = Color.FromHex(0x8DA04A),
        grassDeep = Color.FromHex(0x6A8A40),
        dry = Color.FromHex(0xC4A55E),
    };

    /// <summary>Snow everywhere but the steep rock: white flats, blue-grey drifts, wind-bared slopes.</summary>
    public static readonly TerrainPalette Snow = new(
        grass: Color.FromHex(0xEDF1F5),
        grassDeep: Color.FromHex(0xD3DCE7),
        dry: Color.FromHex(0xBFC9D5),
        rock: Color.FromHex(0x85888E),
        rockDark: Color.FromHex(0x5C6067),
        sand: Color.FromHex(0xDCE2E9),
        mud: Color.FromHex(0x7C8792),
        snow: Color.FromHex(0xF8FAFC));
}
