using Kovrin.Engine;

namespace Kovrin;

/// <summary>Asks the player to rate the game through the rating plug-in's dialog.</summary>
public static class RatePrompt
{
    public const string Title = "Rate This Game";
    public const string Message = "Enjoying your flights? Please take a moment to rate the game and tell us what you think.";

    /// <summary>Launches before the first prompt, hours before the first prompt, hours between prompts.</summary>
    public const int LaunchesUntilPrompt = 0;
    public const float HoursUntilFirstPrompt = 0f;
    public const float HoursBetweenPrompts = 2f;

    /// <summary>
    /// False: asks subject to the plug-in's own counters. True: starts its counters afresh and asks at
    /// once (the menus' rating button).
    /// </summary>
    public static void AskForReview(bool now) => AskForReview(AdServices.Current.Rating, now);

    public static void AskForReview(SimulatedRatingPrompt plugin, bool now) => PlatformCall.Swallow(() =>
    {
        if (now)
        {
            plugin.ResetCounters();
            plugin.PromptNow(Title, Message, alternativeStore: false);
        }
        else
        {
            plugin.Prompt(LaunchesUntilPrompt, HoursUntilFirstPrompt, HoursBetweenPrompts, Title, Message, alternativeStore: false);
        }
    });
}
