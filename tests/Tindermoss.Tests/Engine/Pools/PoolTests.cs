/*
 * Checks the object pool: reuse, harmless returns, cancelled leftovers and its tie to the current
 * scene. Objects are built from the Coin template by ObjectPool.Take, go back through Return, and
 * are counted with PooledCount. Pools live with a scene, so the constructor resets the engine's
 * static state and loads an empty scene, and Dispose shuts the runtime down before resetting
 * again.
 */
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Engine.Pools;

[Collection("Runtime")]
public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// The factory gives the coin a child with an Image, so that a tween on a part, and not just on
    /// the root, can be tested.
    /// </summary>
    private static readonly Template Coin = new("Coin", parent =>
    {
        var coin = new SceneObject("Coin", parent);
        new SceneObject("Icon", coin.Transform).AddBehaviour<Image>();
        return coin;
    });

    public PoolTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        Runtime.LoadSceneNow(new SceneDefinition("World", () => { }));
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
    }

    [Fact]
    public void A_returned_object_keeps_its_world_place_and_scale_and_is_the_one_taken_next()
    {
        var holder = new SceneObject("Holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        holder.Transform.LocalScale = new Vector3(2, 2, 2);
        var coin = ObjectPool.Take(Coin, holder.Transform);
        // World x is 10 + 2 * 1 = 12 and the world scale is the holder's 2; both must survive the
        // detaching from the holder.
        coin.Transform.LocalPosition = new Vector3(1, 0, 0);

        ObjectPool.Return(coin);

        Assert.False(coin.ActiveSelf);
        Assert.Null(coin.Transform.Parent);
        Assert.Equal(new Vector3(12, 0, 0), coin.Transform.Position);
        Assert.Equal(new Vector3(2, 2, 2), coin.Transform.LossyScale);
        Assert.Same(coin, ObjectPool.Take(Coin, Vector3.Zero));
    }

    [Fact]
    public void Returning_what_is_destroyed_already_returned_or_never_pooled_is_harmless()
    {
        var stray = new SceneObject("Stray");
        var coin = ObjectPool.Take(Coin, Vector3.Zero);
        // Both are taken before anything is returned, so coin and gone are two different objects.
        var gone = ObjectPool.Take(Coin, Vector3.Zero);
        SceneObject.Destroy(gone);
        Runtime.Frame();

        ObjectPool.Return(stray);
        ObjectPool.Return(gone);
        ObjectPool.Return(coin);
        ObjectPool.Return(coin);
        ObjectPool.Return(null);

        Assert.True(stray.ActiveSelf);
        // The second return of coin adds nothing, so one entry remains.
        Assert.Equal(1, ObjectPool.PooledCount(Coin));
    }

    [Fact]
    public void Taking_cancels_a_pending_return_and_every_tween_on_the_object_and_its_parts()
    {
        var coin = ObjectPool.Take(Coin, Vector3.Zero);
        var icon = coin.GetBehaviourInChildren<Image>()!;
        ObjectPool.Return(coin);
        // The coin is already in the pool here, yet another return is left pending for half a
        // second, and both tweens below are set to run for a second.
        ObjectPool.Return(coin, delay: 0.5f);
        Tweening.Move(coin.Transform, new Vector3(5, 0, 0), 1f);
        Tweening.Float(icon, 1f, 0f, 1f, a => icon.Alpha = a);

        var again = ObjectPool.Take(Coin, Vector3.One);
        // Sixty frames come to about a second, well past the delayed return, so a leftover would
        // have hidden, moved or faded the coin by now.
        for (var i = 0; i < 60; i++) Runtime.Frame();

        Assert.Same(coin, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(Vector3.One, again.Transform.Position);
        Assert.Equal(1f, icon.Alpha);
    }

    [Fact]
    public void Pools_belong_to_the_scene()
    {
        ObjectPool.Return(ObjectPool.Take(Coin, Vector3.Zero));
        Assert.Equal(1, ObjectPool.PooledCount(Coin));

        Runtime.LoadSceneNow(new SceneDefinition("Next", () => { }));

        Assert.Equal(0, ObjectPool.PooledCount(Coin));
        Assert.True(ObjectPool.Take(Coin, Vector3.Zero).Exists());
    }
}
