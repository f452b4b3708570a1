/*
 * Checks which figure KeptInSight.Current names: the one shown last, then the earlier one once
 * that is hidden, then none.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Rendering;

[Collection("Runtime")]
public sealed class KeptInSightTests : IDisposable
{
    public KeptInSightTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void The_renderer_keeps_the_latest_shown_figure_in_sight_and_lets_go_of_hidden_ones()
    {
        SceneObject first = null!, second = null!;
        Runtime.LoadSceneNow(new SceneDefinition("Sight", () =>
        {
            first = new SceneObject("First");
            first.AddBehaviour<KeptInSight>();
            second = new SceneObject("Second");
            second.AddBehaviour<KeptInSight>(k => k.Height = 2f);
        }));
        Runtime.Frame();
        second.Transform.Position = new Vector3(3, 1, 4);

        Assert.Same(second, KeptInSight.Current!.SceneObject);
        // With a Height of 2, Aim lies 1.1 above the object's y of 1, while Foot is that y itself;
        // both follow the move without another frame.
        Assert.Equal(new Vector3(3, 2.1f, 4), KeptInSight.Current.Aim);
        Assert.Equal(1f, KeptInSight.Current.Foot);

        second.SetActive(false);
        Assert.Same(first, KeptInSight.Current!.SceneObject);
        SceneObject.Destroy(first);
        // Destruction takes effect at the end of a frame, so one has to run before Current can let
        // go.
        Runtime.Frame();
        Assert.Null(KeptInSight.Current);
    }
}
