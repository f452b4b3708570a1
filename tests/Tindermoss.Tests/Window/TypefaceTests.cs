/*
 * Unpacks the font file through Typefaces and checks the faces it yields.
 */
using Tindermoss.Desktop.Interface;

namespace Tindermoss.Tests.Window;

public sealed class TypefaceTests
{
    [Fact]
    public void The_shipped_font_file_unpacks_into_regular_and_bold_faces()
    {
        // The file is looked for under the test's output folder, so the build must place it there.
        var files = Typefaces.ReadPacked(Path.Combine(AppContext.BaseDirectory, "Typeface", "Inter.dll"));

        Assert.Contains(files.Keys, n => n.EndsWith("Inter-Regular.ttf", StringComparison.Ordinal));
        Assert.Contains(files.Keys, n => n.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal));
        Assert.Equal("Inter", Typefaces.Regular.FamilyName);
        Assert.True(Typefaces.Bold.FontWeight > Typefaces.Regular.FontWeight);
    }
}
