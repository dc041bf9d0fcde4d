using System.Numerics;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A lake's surface: a disc at the terrain's water level, wider than its basin so the shore hides its rim.</summary>
public sealed record WaterPlan(Vector2 center, float radius);
