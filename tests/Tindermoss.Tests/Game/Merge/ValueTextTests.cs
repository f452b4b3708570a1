/*
 * Pins how item stats are turned into text, both as plain values and as signed gains.
 */
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Game.Merge;

public sealed class ValueTextTests
{
    /// <summary>
    /// 120.5 reads as 121, so a half is not rounded to the even number. Speed is multiplied by ten
    /// first: 6.0001 becomes 60.001 and reads 60.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Sword, 5.9f, "6")]
    [InlineData(EquipmentType.Armor, 120.5f, "121")]
    [InlineData(EquipmentType.PlayerPet, 0f, "0")]
    [InlineData(EquipmentType.Speed, 5.9f, "59")]
    [InlineData(EquipmentType.Speed, 6.0001f, "60")]
    [InlineData(EquipmentType.Shield, 1.02f, "1")]
    [InlineData(EquipmentType.Shield, 1.5f, "1.5")]
    public void Stats_read_whole_with_speed_in_tenths_and_only_a_real_fraction_of_blocking_kept(EquipmentType type, float value, string text) =>
        Assert.Equal(text, EquipmentValueText.Format(type, value));

    /// <summary>
    /// A speed gain of 0.15 is 1.5 tenths and rounds to +2.
    /// </summary>
    [Fact]
    public void A_gain_carries_its_sign_and_none_shows_bare() =>
        Assert.Equal(["+2", "+2", "0"], [EquipmentValueText.FormatGain(EquipmentType.Sword, 2f), EquipmentValueText.FormatGain(EquipmentType.Speed, 0.15f), EquipmentValueText.FormatGain(EquipmentType.Sword, 0f)]);
}
