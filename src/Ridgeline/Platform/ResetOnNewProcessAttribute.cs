namespace Ridgeline.Platform;

/// <summary>
/// Marks the static method that puts a class's process-wide statics back to their program-start values.
/// A new host calls every such method, so each host starts as a new process would.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetOnNewProcessAttribute : Attribute;
