using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

public sealed class ValueTextTests
{
    [Theory]
    [InlineData(EquipmentType.Sword, 5.9f, "6")]
    [InlineData(EquipmentType.Armor, 120.5f, "121")]
    [InlineData(EquipmentType.PlayerPet, 0f, "0")]
    [InlineData(EquipmentType.Speed, 5.9f, "5.9")]
    [InlineData(EquipmentType.Speed, 6.0001f, "6")]
    [InlineData(EquipmentType.Shield, 0.3333f, "0.33")]
    public void Hits_and_health_read_whole_speed_and_blocking_keep_a_decimal(EquipmentType type, float value, string text) =>
        Assert.Equal(text, EquipmentValueText.Format(type, value));

    [Fact]
    public void A_gain_carries_its_sign_and_none_shows_bare() =>
        Assert.Equal(["+2", "+0.15", "0"], [EquipmentValueText.FormatGain(EquipmentType.Sword, 2f), EquipmentValueText.FormatGain(EquipmentType.Speed, 0.15f), EquipmentValueText.FormatGain(EquipmentType.Sword, 0f)]);
}
