namespace Ridgeline.Art;

/// <summary>
/// Everything that decides a terrain: its seed and size, how hilly it is, where the water stands, the raised rim that
/// gives the horizon a skyline, optional snow, the ground colours and the shaped places (lakes, rises).
/// Lengths are in world units; the grid is centred on the world origin.
/// </summary>
public sealed record TerrainRecipe(
    int seed,
    int cells = 128,
    float cellSize = 2f,
    float baseHeight = 5f,
    float heightScale = 12f,
    float noiseScale = 90f,
    float waterLevel = 4f,
    float rimHeight = 22f,
    float rimWidth = 60f,
    float? snowLine = null,
    TerrainPalette? palette = null,
    IReadOnlyList<TerrainFeature>? features = null)
{
    public float size => cells * cellSize;
}
