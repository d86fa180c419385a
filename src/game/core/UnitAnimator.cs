namespace Skarnholt.Game;

/// <summary>Plays named clips of sprites on its object's sprite renderer, in game time.</summary>
public sealed class UnitAnimator : Component
{
    private const int DefaultFrameRate = 24;
    private const int BeforeFirstFrame = -1;

    private Dictionary<string, AnimationState> animationDictionary = [];
    private SpriteRenderer rend = null!;

    public required IReadOnlyList<AnimationState> animations { get; init; }

    /// <summary>Frames a second; 0 for the default.</summary>
    public int frameRate { get; set; }

    /// <summary>The clip that plays from creation; empty for none.</summary>
    public string startAnimation { get; set; } = "";

    public AnimationState? currentAnimation { get; private set; }

    public int currentFrame { get; private set; }

    /// <summary>The next step shows the clip's first frame, even if that clip is playing already.</summary>
    public void SetAnimation(string animation)
    {
        if (animationDictionary.TryGetValue(animation, out var clip))
        {
            (currentAnimation, currentFrame) = (clip, BeforeFirstFrame);
        }
        else
        {
            Log.Info($"{animation} doesn't exist!");
        }
    }

    public void StartAnimating()
    {
        StopAnimating();
        CallRepeatedly(delay: 0, interval: 1f / frameRate, NextFrame);
    }

    public void StopAnimating() => CancelCalls(NextFrame);

    public void NextFrame()
    {
        if (currentAnimation is null)
        {
            return;
        }

        currentFrame++;
        if (currentFrame == currentAnimation.animation.Length)
        {
            PassEndOf(currentAnimation);
        }

        rend.Sprite = currentAnimation.animation[currentFrame];
    }

    protected override void WhenCreated()
    {
        rend = Require<SpriteRenderer>();
        animationDictionary = animations.ToDictionary(clip => clip.StateName);
        if (startAnimation != "")
        {
            SetAnimation(startAnimation);
        }

        if (frameRate == 0)
        {
            frameRate = DefaultFrameRate;
        }

        StartAnimating();
    }

    private void PassEndOf(AnimationState clip)
    {
        if (clip.autoLoop)
        {
            currentFrame = 0;
        }
        else if (clip.transitionTo == "")
        {
            currentFrame--;
        }
        else
        {
            SetAnimation(clip.transitionTo);
            currentFrame = 0;
        }
    }

    /// <summary>One clip, and what follows its last frame.</summary>
    public sealed class AnimationState
    {
        /// <summary>Unique within one animator.</summary>
        public required string StateName { get; init; }

        /// <summary>The frames in order; at least one.</summary>
        public required Sprite[] animation { get; init; }

        public bool autoLoop { get; init; }

        /// <summary>The clip that follows one that does not loop; empty to hold the last frame.</summary>
        public string transitionTo { get; init; } = "";
    }
}
