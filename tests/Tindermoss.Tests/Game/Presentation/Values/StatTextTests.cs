using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Tests.Game.Presentation.Values;

/// <summary>The bag's stat views and the upgrade window both write a hero's number through one formatter.</summary>
public sealed class StatTextTests
{
    [Theory]
    // Speed is the hero's own number, as the window shows it: 5.9, never a stat of ten times it.
    [InlineData(5.9f, "5.9")]
    [InlineData(5.9f + 0.03f, "5.93")]
    [InlineData(12.2f, "12.2")]
    [InlineData(112f, "112")]
    [InlineData(0.125f, "0.12")]
    [InlineData(0f, "0")]
    public void A_number_keeps_its_hundredths_and_drops_the_floats_noise(float value, string text) =>
        Assert.Equal(text, StatText.Format(value));

    [Fact]
    public void A_gain_carries_its_sign_and_none_shows_bare() =>
        Assert.Equal(["+2", "+0.4", "0"], [StatText.FormatGain(2f), StatText.FormatGain(0.4f), StatText.FormatGain(0f)]);
}
