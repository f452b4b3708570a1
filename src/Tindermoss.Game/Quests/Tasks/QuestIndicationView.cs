using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Tasks;

/// <summary>The HUD parents of quest markers and task panels, handed to the systems that make them.</summary>
public sealed record QuestIndicationView(Transform? markersRoot, Transform? taskDisplayRoot);

/// <summary>Binds the scene's quest parents, as one value made from the two set on the HUD.</summary>
public sealed class QuestIndicationViewInstaller : Installer
{
    public Transform? markersRoot;
    public Transform? taskDisplayRoot;

    public override void InstallBindings(Container container) => container.Bind(new QuestIndicationView(markersRoot, taskDisplayRoot));
}
