/*
 * Attaches two logs to one path and checks that each line ends up whole in its own file.
 */
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

public sealed class DiagnosticLogTests
{
    [Fact]
    public void A_second_log_on_the_same_file_writes_beside_it_so_no_line_is_overwritten()
    {
        var folder = Directory.CreateTempSubdirectory("ridgeline-log-").FullName;
        var path = Path.Join(folder, "ridgeline.log");
        var first = new DiagnosticLog();
        var second = new DiagnosticLog();

        first.AttachFile(path);
        // The first log still has the path open, so this attach has to settle on a neighbouring
        // name.
        second.AttachFile(path);
        first.Line("from the first copy");
        second.Line("from the second copy");
        first.Close();
        second.Close();

        Assert.Equal(["from the first copy"], File.ReadAllLines(path));
        // The pattern needs a second dot, so ridgeline.log itself doesn't match; Single fails on
        // none or several.
        var beside = Directory.GetFiles(folder, "ridgeline.*.log").Single();
        Assert.Equal(["from the second copy"], File.ReadAllLines(beside));
        Directory.Delete(folder, recursive: true);
    }
}
