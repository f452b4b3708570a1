using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units;

/// <summary>Gives the world scene its one unit factory.</summary>
public sealed class UnitFactoryInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind(new EcsUnitFactory());
}
