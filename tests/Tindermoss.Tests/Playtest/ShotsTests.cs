/*
 * Writes the picture sheet to a temporary folder and checks that no fault is reported.
 */
using Tindermoss.Playtest.Shots;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class ShotsTests
{
    [Fact]
    public void The_picture_sheet_draws_every_picture_without_a_fault()
    {
        var folder = Directory.CreateTempSubdirectory("tindermoss-shots-").FullName;
        try
        {
            var path = Path.Combine(folder, "sheet-pictures.png");
            Assert.Empty(PictureSheet.Write(path, SheetTypeface.Resolve()));
            var sheet = File.ReadAllBytes(path);
            // These four bytes open the PNG signature, so the file holds an encoded picture and
            // not merely some bytes.
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], sheet[..4]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
