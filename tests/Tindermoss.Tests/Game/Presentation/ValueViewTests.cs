/*
 * Pins down the text the value views write to their labels: shortening, rounding, repeated values
 * and colour tags. The views are plain objects given a Label directly, so no scene or runtime is
 * needed. A view remembers what it last showed, which makes the order of calls within a test
 * matter.
 */
using System.Globalization;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Tests.Game.Presentation;

public sealed class ValueViewTests
{
    /// <summary>
    /// The limits are exclusive: 1000 stays whole while 1001 gains a suffix, and a million still
    /// counts in thousands. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1.0k")]
    [InlineData(15300, "15.3k")]
    [InlineData(1000000, "1000.0k")]
    [InlineData(1500000, "1.5m")]
    [InlineData(1500000000, "1.5b")]
    [InlineData(-20000, "-20000")]
    public void Whole_numbers_shorten_past_a_thousand_in_any_culture(int value, string shown)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a format that followed the current culture would
            // give 15,3k.
            foreach (var culture in new[] { "", "de-DE", "ar-SA", "tr-TR" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(culture);
                Assert.Equal(shown, UiIntContainer.Format(value));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_same_value_is_not_written_again_and_a_first_zero_keeps_the_authored_text()
    {
        var label = new Label { Text = "0" };
        var view = new UiIntContainer { textUi = label };
        view.SetValue(0);
        Assert.Equal("0", label.Text);

        view.SetValue(7);
        // The foreign text acts as a marker: a second write of 7 would replace it.
        label.Text = "touched";
        view.SetValue(7);
        Assert.Equal("touched", label.Text);
    }

    [Fact]
    public void A_counter_closes_upward_gaps_by_halves_and_shows_drops_at_once()
    {
        var view = new UiIntContainer { textUi = new Label() };
        // Halves are cut to whole numbers, so 87.5 shows as 87. The last step goes from 96
        // straight to 100, not 98, so the counter does reach its target.
        var shown = Enumerable.Range(0, 6).Select(_ => view.LerpValueTo(100)).ToList();
        Assert.Equal([50, 75, 87, 93, 96, 100], shown);
        Assert.Equal(10, view.LerpValueTo(10));
    }

    [Theory]
    [InlineData(2.5f, true, "2")]
    [InlineData(3.5f, true, "4")]
    [InlineData(2.5f, false, "2.5")]
    public void Numbers_round_to_even_when_asked(float value, bool round, string shown)
    {
        var label = new Label();
        new UiValueContainer { textUi = label }.SetValue(value, round);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void Colour_tags_carry_eight_hex_digits()
    {
        Assert.Equal("<color=#FF0000FF>Hi</color>", TextColorTag.CoverWithColorBrackets("Hi", Color.Red));
    }
}
