/*
 * Checks that Data.CustomId creates a random id on its first read, keeps it under the custom_id
 * key and returns the stored text from then on, including a text assigned from outside.
 */
namespace Vellimo.Game.Tests;

public sealed class CustomIdTests : IDisposable
{
    readonly GameDataScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_first_read_makes_128_random_bits_as_32_hex_digits_and_stores_them()
    {
        string id = Data.CustomId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, PlayerPrefs.GetString("custom_id"));
        Assert.Equal(id, Data.CustomId);
    }

    [Fact]
    public void Two_installs_get_different_ids()
    {
        string first = Data.CustomId;
        // Removing the key stands for a new installation, and the next read has to generate again.
        PlayerPrefs.DeleteKey("custom_id");
        Assert.NotEqual(first, Data.CustomId);
    }

    [Fact]
    public void A_restored_id_replaces_the_stored_one()
    {
        // Creates an id first, so that the assignment has something to overwrite.
        _ = Data.CustomId;
        Data.CustomId = "restored-from-the-cloud";
        Assert.Equal("restored-from-the-cloud", Data.CustomId);
    }

    [Fact]
    public void Making_the_id_logs_nothing()
    {
        // The capture opens before the first read, the moment at which the id is generated and
        // could be logged.
        using var log = new LogCapture();
        _ = Data.CustomId;
        Assert.Empty(log.Lines);
    }
}
