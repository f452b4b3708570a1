/*
 * Compares Scene.Find and Scene.FindAll with a plain walk of the hierarchy before and after a
 * change. The constructor builds the scene anew for each test: a chain of five nested objects and
 * a second root, all carrying a Mark. AssertFresh makes the comparison. Its first call also has
 * the searches answer once, so that the change has an earlier answer to outdate; without that call
 * the test would prove much less.
 */
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Scenes;

/// <summary>
/// Searches keep their answers near the top of the hierarchy; every change a search can see, however deep, must make
/// the next answer the same as a fresh walk of the whole scene.
/// </summary>
[Collection("Runtime")]
public sealed class SceneSearchTests : IDisposable
{
    private sealed class Mark : Behaviour;

    private sealed class Other : Behaviour;

    private Scene scene = null!;
    // A chain five deep under one top and a second top, so both the kept levels and the ones below are changed.
    private readonly List<SceneObject> chain = [];
    private SceneObject second = null!;

    public SceneSearchTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        scene = Runtime.LoadSceneNow(new SceneDefinition("S", () =>
        {
            SceneObject? parent = null;
            for (var depth = 0; depth < 5; depth++)
            {
                // A null parent makes level0 a root; the later ones hang below the one made
                // before.
                var obj = new SceneObject($"level{depth}", parent?.Transform);
                obj.AddBehaviour<Mark>();
                chain.Add(obj);
                parent = obj;
            }
            second = new SceneObject("second");
            second.AddBehaviour<Mark>();
        }));
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        Tindermoss.Engine.Statics.ResetAll();
    }

    /// <summary>
    /// Pairs a change with a depth in the chain, from 0 for the root to 4 for the innermost object.
    /// </summary>
    public static TheoryData<string, int> Changes() => new()
    {
        { "add", 1 }, { "add", 4 }, { "remove", 2 }, { "remove", 4 }, { "hide", 1 }, { "hide", 4 }, { "show", 3 },
        { "destroy", 2 }, { "destroy", 4 }, { "move", 1 }, { "move", 4 }, { "make", 0 }, { "make", 4 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_at_any_depth_shows_in_the_next_search(string change, int depth)
    {
        var target = chain[depth];
        // Showing needs a hidden object, and it must be hidden before the first search so that the
        // showing itself is the change under test.
        if (change == "show") target.SetActive(false);
        AssertFresh();
        switch (change)
        {
            case "add": target.AddBehaviour<Mark>(); break;
            case "remove": Behaviour.Remove(target.GetBehaviour<Mark>()!); break;
            case "hide": target.SetActive(false); break;
            case "show": target.SetActive(true); break;
            case "destroy": SceneObject.Destroy(target); break;
            // The target takes its children along and ends up behind the second root's own Mark,
            // so the order of the answers changes and not their number.
            case "move": target.Transform.SetParent(second.Transform); break;
            case "make": new SceneObject("new", target.Transform).AddBehaviour<Mark>(); break;
        }
        // Destroy is carried out at the end of a frame, so the second comparison has to come after
        // one.
        Runtime.Frame();
        AssertFresh();
    }

    [Fact]
    public void Kinds_and_activity_are_kept_apart()
    {
        chain[2].AddBehaviour<Other>();
        // Levels 1 to 4 become inactive with it. That leaves level0 and second: 2 active Marks of
        // 6, and no active Other.
        chain[1].SetActive(false);
        // Without an argument FindAll includes inactive objects, while Find leaves them out, as
        // the last assert shows.
        Assert.Single(scene.FindAll<Other>());
        Assert.Empty(scene.FindAll<Other>(includeInactive: false));
        Assert.Equal(6, scene.FindAll<Mark>().Count);
        Assert.Equal(2, scene.FindAll<Mark>(includeInactive: false).Count);
        Assert.Same(chain[0].GetBehaviour<Mark>(), scene.Find<Mark>());
        Assert.Same(chain[2].GetBehaviour<Other>(), scene.Find<Other>(includeInactive: true));
        Assert.Null(scene.Find<Other>());
    }

    private void AssertFresh()
    {
        foreach (var includeInactive in (bool[])[true, false])
        {
            var walked = new List<Mark>();
            // The walk appends to one list across the roots, so the search must match it in order
            // as well as in content.
            foreach (var root in scene.Roots) root.GetBehavioursInChildren(walked, includeInactive);
            Assert.Equal(walked, scene.FindAll<Mark>(includeInactive));
            // With no match FirstOrDefault gives null, and Find must then give null too.
            Assert.Same(walked.FirstOrDefault(), scene.Find<Mark>(includeInactive));
        }
    }
}
