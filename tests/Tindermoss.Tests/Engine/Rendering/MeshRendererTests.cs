/*
 * Checks that MeshRenderer.Drawn lists the active renderers in the order they were last shown, by
 * hiding, showing and destroying some of five.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class MeshRendererTests : IDisposable
{
    public MeshRendererTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void Drawn_renderers_keep_the_order_they_were_shown_in_through_hides_and_destroys()
    {
        var objects = new SceneObject[5];
        Runtime.LoadSceneNow(new SceneDefinition("Drawn", () =>
        {
            for (var i = 0; i < objects.Length; i++)
            {
                objects[i] = new SceneObject($"R{i}");
                objects[i].AddBehaviour<MeshRenderer>();
            }
        }));
        Runtime.Frame();
        // Reads Drawn afresh at each call, so the hides and shows below are seen at once, without
        // a frame in between.
        string Names() => string.Join(" ", MeshRenderer.Drawn.Select(r => r.SceneObject.Name));
        Assert.Equal("R0 R1 R2 R3 R4", Names());

        objects[1].SetActive(false);
        objects[3].SetActive(false);
        Assert.Equal("R0 R2 R4", Names());

        // Shown again, a renderer goes to the back, as a newly enabled one would; hiding it twice leaves one hole.
        objects[1].SetActive(true);
        objects[4].SetActive(false);
        objects[4].SetActive(false);
        Assert.Equal("R0 R2 R1", Names());

        SceneObject.Destroy(objects[0]);
        // The frame carries out the destruction of R0. R3, hidden until now, then joins behind R1,
        // which was shown again before it.
        Runtime.Frame();
        objects[3].SetActive(true);
        Assert.Equal("R2 R1 R3", Names());
    }
}
