/*
 * Checks which materials SightLine.MayThin lets thin out, one row of Materials per test run.
 */
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Tests.Window;

public sealed class SightLineTests
{
    /// <summary>
    /// The first value is only a label, passed as the assertion's message so a failure names its
    /// row. The last is the answer MayThin must give.
    /// </summary>
    public static TheoryData<string, Material, bool> Materials => new()
    {
        { "walls and roofs", Material.Lit, true },
        { "leaves", new Material { Shading = Shading.Foliage }, true },
        { "an outlined figure", new Material { Outline = 0.03f }, false },
        { "water", new Material { Shading = Shading.Water }, false },
        { "a glow", Material.Unlit, false },
        { "a see-through effect", new Material { Transparent = true }, false },
    };

    // Thinning a figure would cut holes in an enemy standing in front of the hero.
    [Theory]
    [MemberData(nameof(Materials))]
    public void Only_still_scenery_thins_between_the_camera_and_the_hero(string what, Material material, bool thins) =>
        Assert.True(SightLine.MayThin(material) == thins, what);
}
