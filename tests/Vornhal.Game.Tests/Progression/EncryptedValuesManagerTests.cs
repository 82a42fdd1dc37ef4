/*
 * Covers how EncryptedValuesManager fills the flags in GameState from the secure store when it
 * starts, and how it unlocks products by identifier. StartManager adds the component and steps one
 * frame, so a test must store its values before that call.
 */
using Vornhal.Engine.Core;
using Vornhal.Engine.Storage;
using Vornhal.Game.Core;
using Vornhal.Game.Progression;
using Xunit;

namespace Vornhal.Game.Tests.Progression;

public sealed class EncryptedValuesManagerTests : IDisposable
{
    private readonly ProgressionFixture run = new();

    public void Dispose() => run.Dispose();

    private void StartManager()
    {
        new GameObject("Values").AddComponent<EncryptedValuesManager>();
        run.Host.Step();
    }

    [Fact]
    public void A_fresh_installation_loads_everything_locked_and_playing_for_the_first_time()
    {
        StartManager();

        foreach (var item in UnlockableItems.All)
        {
            Assert.False(item.Read());
        }

        Assert.True(GameState.playingFirstTime);
        Assert.Equal(string.Empty, GameState.nextVideoDate);
    }

    [Fact]
    public void Only_a_stored_one_unlocks_and_a_flag_known_earlier_is_kept()
    {
        // Only 1 counts as unlocked, so this 2 must leave Charlie locked.
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.ENEMY_CHARLIE, 2);
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.DOG, 1);
        // A stored 0 is needed to end the first-time state, because a missing key reads as true.
        SecurePlayerPrefs.SetInt(PlayerPrefsKeys.PLAYING_FIRST_TIME, 0);
        SecurePlayerPrefs.SetString(PlayerPrefsKeys.NEXT_VIDEO, "07/03/2026 10:00:00");
        // Nothing is stored for the hospital, so loading must not overwrite a flag already true in
        // memory.
        GameState.hospitalUnlocked = true;

        StartManager();

        Assert.False(GameState.charlieUnlocked);
        Assert.True(GameState.dogUnlocked);
        Assert.True(GameState.hospitalUnlocked);
        Assert.False(GameState.playingFirstTime);
        Assert.Equal("07/03/2026 10:00:00", GameState.nextVideoDate);
    }

    /// <summary>
    /// Length is not the whole rule: "dog" is accepted by UnlockProduct in the next test, while
    /// "Dog" here is refused, so case matters too.
    /// </summary>
    [Theory]
    [InlineData("vornhal.hospital", true)]
    [InlineData("hospital", false)]
    [InlineData("Dog", false)]
    [InlineData(null, false)]
    public void Unlocking_knows_only_the_long_identifiers(string? identifier, bool unlocks)
    {
        StartManager();

        Messenger.Post(Messages.PRODUCT_UNLOCKED, identifier!);

        Assert.Equal(unlocks, GameState.hospitalUnlocked);
        Assert.Equal(unlocks ? 1 : 0, SecurePlayerPrefs.GetInt(PlayerPrefsKeys.HOSPITAL_LEVEL));
        Assert.False(GameState.dogUnlocked);
    }

    [Fact]
    public void An_unlock_survives_a_second_start_in_a_later_scene_and_is_idempotent()
    {
        StartManager();
        EncryptedValuesManager.Instance!.UnlockProduct("dog");
        EncryptedValuesManager.Instance!.UnlockProduct("dog");
        // With the stored key gone, only the flag in GameState can carry the unlock through the
        // second start.
        SecurePlayerPrefs.DeleteKey(PlayerPrefsKeys.DOG);

        run.Host.Runtime.Scenes.LoadScene("Menu");
        StartManager();

        Assert.True(GameState.dogUnlocked);
    }
}
