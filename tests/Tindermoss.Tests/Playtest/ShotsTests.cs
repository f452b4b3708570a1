using Tindermoss.Playtest.Shots;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class ShotsTests
{
    [Fact]
    public void The_shots_command_draws_every_picture_without_a_fault()
    {
        var folder = Directory.CreateTempSubdirectory("tindermoss-shots-").FullName;
        try
        {
            Assert.Equal(0, ShotsCommand.Run(folder));
            var sheet = File.ReadAllBytes(Path.Combine(folder, "sheet-pictures.png"));
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], sheet[..4]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
