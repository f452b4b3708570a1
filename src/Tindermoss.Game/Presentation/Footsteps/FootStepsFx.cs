using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>Dust under the toes of a model that has a <see cref="FootStepEffectMaker"/>; silent, unlike the hero's steps.</summary>
public sealed class FootStepsFx : Behaviour
{
    public FootStepEffectMaker? effectMaker;
    public Template? dust;
    private readonly FootDust legs = new();

    protected override void OnCreated()
    {
        if (effectMaker is null) return;
        effectMaker.OnFootInstalled += bone => legs.Create(dust, bone);
        effectMaker.OnFootStepEffect += legs.Play;
        effectMaker.BodyInstallStarted += legs.Clear;
    }
}
