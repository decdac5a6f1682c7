namespace Quorvane.Ads.Restrictions;

/// <summary>Times a cool-off.</summary>
public interface IRestrictionTimer
{
    bool IsRestricted { get; }

    void RestrictForDuration(float duration);
}

/// <summary>Times a cool-off in real seconds, which keep running while the game is paused.</summary>
public sealed class RestrictionTimer : IRestrictionTimer
{
    private double _coolOffTill;

    public bool IsRestricted => _coolOffTill > Time.RealElapsed;

    public void RestrictForDuration(float duration) => _coolOffTill = Time.RealElapsed + duration;
}
