namespace Tindermoss.Game.Progress;

/// <summary>The upgradable things of the hero, and mines; also the family of a merge item.</summary>
public enum EquipmentType
{
    Armor = 0,
    Sword = 1,
    PlayerPet = 2,
    Speed = 3,
    Mine = 4,
    Shield = 5,
    Helmet = 6,
    Glove = 7,
}
