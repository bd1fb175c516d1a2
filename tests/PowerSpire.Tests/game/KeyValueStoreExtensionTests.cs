/*
 * Shows how string lists are kept as one comma-joined text under a key and split again on reading.
 * Entries are not escaped, so a list holding "a,b" comes back as two entries.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game;

public class KeyValueStoreExtensionTests
{
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "" }, "")]
    [InlineData(new[] { "3", "7" }, "3,7")]
    [InlineData(new[] { "", "5" }, ",5")]
    [InlineData(new[] { "a,b" }, "a,b")]
    public void A_list_is_stored_joined_with_commas_without_escaping(string[] entries, string stored)
    {
        ModelFixture.Fresh();

        KeyValueStoreExtension.SetListString("k", entries);

        // The default "absent" tells a key that was never written from one that holds an empty
        // text.
        Assert.Equal(stored, PlayerPrefs.GetString("k", "absent"));
    }

    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData(",5", new[] { "", "5" })]
    [InlineData("3,7", new[] { "3", "7" })]
    [InlineData("a,,b,", new[] { "a", "", "b", "" })]
    public void A_stored_text_splits_at_every_comma_keeping_empty_entries(string stored, string[] entries)
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetString("k", stored);

        Assert.Equal(entries, KeyValueStoreExtension.GetListString("k", "90"));
    }

    [Fact]
    public void An_absent_key_reads_as_its_default_text()
    {
        ModelFixture.Fresh();

        // The default is split like a stored text, so it is given as text and not as a list.
        Assert.Equal(["90"], KeyValueStoreExtension.GetListString("k", "90"));
        Assert.Equal([""], KeyValueStoreExtension.GetListString("k", ""));
    }
}
