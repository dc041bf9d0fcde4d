/*
 * Renders the game icon to PNG bytes and writes them as loose files and two icon containers, all
 * drawing on one cache keyed by size.
 */
using Ridgeline.Art.Icon;

// Writes into FOLDER: ridgeline-N.png at each launcher size, ridgeline.ico and ridgeline.icns.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Ridgeline.Icons FOLDER");
    return 2;
}
// An existing folder is accepted, and same-named icons in it are overwritten.
var folder = Directory.CreateDirectory(args[0]).FullName;
var pngs = new Dictionary<int, byte[]>();
// Paints on a size's first request only; later requests, including those through the Ico and Icns
// callbacks, get the same array.
byte[] Png(int size) => pngs.TryGetValue(size, out var made) ? made : pngs[size] = IconFiles.Png(GameIcon.Paint(size), size);

foreach (var size in GameIcon.LauncherSizes) File.WriteAllBytes(Path.Join(folder, $"ridgeline-{size}.png"), Png(size));
File.WriteAllBytes(Path.Join(folder, "ridgeline.ico"), IconFiles.Ico(GameIcon.WindowsSizes, Png));
File.WriteAllBytes(Path.Join(folder, "ridgeline.icns"), IconFiles.Icns(Png));
Console.WriteLine($"icons written to {folder}");
return 0;
