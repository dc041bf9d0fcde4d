using System.Reflection;
using System.Runtime.CompilerServices;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

public sealed class ProcessStaticsTests
{
    /// <summary>
    /// A mutable static that no reset method covers would leak from one host into the next,
    /// so every class that has one must also have its reset.
    /// </summary>
    [Fact]
    public void Every_class_with_mutable_statics_puts_them_back_when_a_host_is_created()
    {
        var game = typeof(World).Assembly;
        var resetOwners = ProcessStatics.FindResets(game).Select(m => m.DeclaringType).ToHashSet();

        var uncovered = game.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() == null)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && !f.IsLiteral)
                .Select(f => (type: t, field: f)))
            .Where(x => !resetOwners.Contains(x.type))
            .Select(x => $"{x.type.Name}.{x.field.Name}")
            .ToList();

        Assert.Empty(uncovered);
    }
}
