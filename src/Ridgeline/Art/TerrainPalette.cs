using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The ground colours a terrain recipe paints with, from lush flats to bare rock and snow.</summary>
public sealed record TerrainPalette(Color grass, Color grassDeep, Color dry, Color rock, Color rockDark, Color sand, Color mud, Color snow)
{
    /// <summary>Warm summer grassland.</summary>
    public static readonly TerrainPalette Meadow = new(Palette.Grass, Palette.GrassDeep, Palette.GrassDry, Palette.Rock, Palette.RockDark, Palette.Sand, Palette.Mud, Palette.Snow);
}
