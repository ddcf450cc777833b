namespace Glamourette.Platform;

/// <summary>The primary network's consent face: flags the game sets, its consent flow and the per-purpose answers.</summary>
public interface IPrimaryConsent
{
    /// <summary>Whether the player allowed personalised ads (the game sets it after a decision).</summary>
    bool HasUserConsent { get; set; }

    /// <summary>The "do not sell my data" flag.</summary>
    bool DoNotSell { get; set; }

    /// <summary>Where the network places the player; <see cref="ConsentGeography.Unknown"/> until initialised.</summary>
    ConsentGeography Geography { get; }

    /// <summary>
    /// Shows the consent flow for an existing user (a consent form in the consent region; nothing
    /// elsewhere). <paramref name="done"/> gets null on success or the error, on an SDK thread.
    /// </summary>
    void ShowConsentFlow(Action<AdError?> done);

    /// <summary>The answer for an IAB purpose (1-based): true, false, or null when there is none.</summary>
    bool? GetPurposeConsent(int purposeId);
}
