using Scopeward.Engine.Animation;

namespace TarnwickGames.VimbleModule;

/// <summary>The player's answer to a rating prompt.</summary>
public enum UserResponse { WillRate, WontRate, DontAskMeAgain }

/// <summary>A prompt that keeps the player's answer while it closes, and then hands it over.</summary>
public abstract class RatingPromptBase : Component
{
    public required Animator animator;

    private Action<UserResponse>? userCallback;
    private UserResponse userResponse;

    public virtual void AskForRating(Action<UserResponse> callback) => userCallback = callback;

    public virtual void OnWantToRate() => Answer(UserResponse.WillRate);

    public virtual void OnDontWantToRate() => Answer(UserResponse.WontRate);

    public virtual void OnDontAskMeAgain() => Answer(UserResponse.DontAskMeAgain);

    /// <summary>Called by the close animation when it ends.</summary>
    public void OnClosed() => userCallback?.Invoke(userResponse);

    private void Answer(UserResponse response)
    {
        userResponse = response;
        animator.SetTrigger(Overlay.Close);
    }
}
