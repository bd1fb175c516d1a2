/*
 * Checks the two directions of number formatting: FormatBigNumber groups digits by three, and
 * GetBigNumberFormatted turns such text back into an int.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class StringExtensionsTests
{
    /// <summary>
    /// The minus sign does not count as a digit, so -123 stays as it is while -1234 becomes -1,234.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1,000")]
    [InlineData("10010", "10,010")]
    [InlineData("999999", "999,999")]
    [InlineData("1234567", "1,234,567")]
    [InlineData("2147483647", "2,147,483,647")]
    [InlineData("-1234", "-1,234")]
    [InlineData("-123", "-123")]
    public void Power_numbers_get_thousands_separators(string plain, string formatted)
    {
        Assert.Equal(formatted, plain.FormatBigNumber(","));
    }

    [Theory]
    [InlineData("1,234", 1234)]
    [InlineData("1,234,567", 1234567)]
    [InlineData("999", 999)]
    [InlineData("-1,234", -1234)]
    public void Formatted_numbers_read_back(string formatted, int value)
    {
        Assert.Equal(value, formatted.GetBigNumberFormatted(","));
    }

    [Fact]
    public void A_text_that_is_no_number_reads_as_zero_with_an_error()
    {
        ModelFixture.Fresh();

        // The leading 12 is not salvaged: one bad character makes the whole text read as zero, and
        // the log quotes it.
        Assert.Equal(0, "12a".GetBigNumberFormatted(","));
        Assert.True(ModelFixture.LoggedWarningOrError("12a"));
    }
}
