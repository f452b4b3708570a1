using Tindermoss.Content.Figures.Equipment;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures;

/// <summary>The hero: a small blue knight whose worn armor, helmet, sword and shield are chosen by level.</summary>
public static class Knight
{
    public static readonly HumanLook Look = new("Knight")
    {
        Shirt = Color.Hex("3E6FC4"),
        Sleeve = Color.Hex("335CA8"),
        Trousers = Color.Hex("4D4A5E"),
        Boots = Color.Hex("6B4126"),
        Hands = Color.Hex("7A4A2A"),
        Hair = Color.Hex("8A5530"),
    };

    /// <summary>The knight in his starting gear.</summary>
    public static Template Template { get; } = Dressed(0, 0, 0, 0, "Knight");

    /// <summary>The knight wearing the given level (from 0) of each kind of equipment.</summary>
    public static Template Dressed(int armor, int helmet, int sword, int shield, string? name = null) =>
        new(name ?? $"Knight{armor}{helmet}{sword}{shield}", parent =>
        {
            var (frame, rig) = FigureFrame.Humanoid("Knight", parent, Proportions.Knight);
            Humans.Dress(rig, Look);
            var model = frame.Model.Transform;
            Equip.Wear(model, EquipmentKind.Armor, Armors.Levels[armor]);
            Equip.Wear(model, EquipmentKind.Helmet, Helmets.Levels[helmet]);
            Equip.Wear(model, EquipmentKind.Sword, Swords.Levels[sword]);
            Equip.Wear(model, EquipmentKind.Shield, Shields.Levels[shield]);
            frame.Animate(HumanMotions.For(Proportions.Knight));
            return frame.Root;
        });
}
