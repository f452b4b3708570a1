using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>A save from before the bridge's key was renamed keeps its bridge; a newer save keeps what it has.</summary>
[Collection("Runtime")]
public sealed class OldSaveKeysTests
{
    private const string OldBridgeKey = "Bridge";

    [Theory]
    [InlineData(0, null, 0)]
    [InlineData(250, null, 250)]
    [InlineData(0, 600, 600)]
    [InlineData(null, 0, 0)]
    public void The_bridge_owed_in_an_old_save_is_carried_to_its_new_key_once(int? old, int? renamed, int kept)
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            if (old is { } o) Preferences.SetInt(OldBridgeKey, o);
            if (renamed is { } r) Preferences.SetInt(ShoreBuildings.BridgeKey, r);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.StepSeconds(1f);

        Assert.False(Preferences.HasKey(OldBridgeKey));
        Assert.Equal(kept, Preferences.GetInt(ShoreBuildings.BridgeKey, -1));
        var bridge = Assert.Single(Runtime.ActiveScene.FindAll<BridgeFixableBuilding>());
        Assert.Equal(kept, bridge.amountToBuild);
        // A bridge paid off opens the crossing: the building and its wall are gone.
        Assert.Equal(kept != 0, bridge.SceneObject.ActiveSelf);
    }
}
