using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Gives a counter its entity and shows its resource's icon.</summary>
public sealed class UICashViewModel : ComponentProvider<UICashView>
{
    public Image? image;

    public void Setup(Expandable item)
    {
        value.type = item;
        if (image is not null) image.Sprite = item.icon;
    }
}
