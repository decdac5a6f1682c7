namespace Quillery.Challenges.Agendas;

/// <summary>Something that must hold for a challenge to start.</summary>
internal abstract class Condition
{
    public abstract bool IsCheckPassed();
}

/// <summary>The last completed level lies in a range, both ends included.</summary>
internal sealed class LevelCondition(int startLevel, int endLevel, Func<int> getCurrentLevel) : Condition
{
    public const string Id = "level_range";

    public override bool IsCheckPassed() => getCurrentLevel() is var level && level >= startLevel && level <= endLevel;
}

/// <summary>Today lies in a season of any year, both ends included. The season may run over New Year.</summary>
internal sealed class DateCondition(DateTime startDate, DateTime endDate, Func<DateTime> getCurrentDateTime) : Condition
{
    public const string Id = "date_range";

    public override bool IsCheckPassed()
    {
        var (start, end, today) = (MonthAndDay(startDate), MonthAndDay(endDate), MonthAndDay(getCurrentDateTime()));
        return start <= end ? today >= start && today <= end : today >= start || today <= end;
    }

    private static int MonthAndDay(DateTime date) => date.Month * 100 + date.Day;
}
