/*
 * Checks how PlayerPrefz keeps booleans as integers in PlayerPrefs, where a stored 1 is true and
 * another number false.
 */
using Vornhal.Engine.Storage;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Progression;

public sealed class PlayerPrefzTests
{
    /// <summary>
    /// The fallback counts only when nothing is stored: a stored 2 reads false even with a fallback
    /// of true.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(0, true, false)]
    public void Only_a_stored_one_reads_as_true(int? stored, bool fallback, bool read)
    {
        GameStorage.UseMemory();
        if (stored is { } value)
        {
            PlayerPrefs.SetInt("flag", value);
        }

        Assert.Equal(read, PlayerPrefz.GetBool("flag", fallback));
        // True even for a key never written, so HasKey cannot tell whether a value is stored.
        Assert.True(PlayerPrefz.HasKey("never written"));
        PlayerPrefz.SetBool("flag", true);
        Assert.Equal(1, PlayerPrefs.GetInt("flag"));
    }
}
