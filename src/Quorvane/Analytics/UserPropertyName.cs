namespace Quorvane.Analytics;

/// <summary>The name of something that analytics remembers about the player.</summary>
public readonly record struct UserPropertyName(string Value)
{
    public static readonly UserPropertyName CurrentStreakDay = new("current_streak_day");
    public static readonly UserPropertyName AdTrackerID = new("ad_tracker_id");

    public static implicit operator string(UserPropertyName name) => name.Value;

    public override string ToString() => Value;
}
