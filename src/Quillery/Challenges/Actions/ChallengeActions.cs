namespace Quillery.Challenges.Actions;

/// <summary>Marks something that hears of challenges through one or more of the action interfaces.</summary>
internal interface IChallengeActionObserver;

/// <summary>Where views join the life of the challenges.</summary>
internal interface IChallengeActionSubscriber
{
    /// <summary>Files the observer under every action that it implements.</summary>
    void AddObserver(IChallengeActionObserver observer);

    void RemoveObserver(IChallengeActionObserver observer);
}

/// <summary>A challenge, new or restored, has warmed up.</summary>
internal interface IChallengeCreate
{
    void Process(string challengeId);
}

/// <summary>A challenge has earned points, or entered a new stage.</summary>
internal interface IChallengeProgressUpdate
{
    void Process(string challengeId, ChallengeProgress progress);
}

/// <summary>The time that a running challenge has left, every frame.</summary>
internal interface IChallengeTimeUpdate
{
    void Process(string challengeId, TimeSpan time);
}

/// <summary>A challenge is changing its state, and still holds the old one.</summary>
internal interface IChallengeStateChange
{
    void Process(string challengeId, ChallengeState from, ChallengeState to);
}

/// <summary>The word race has put its medal on a letter of the level.</summary>
internal interface IChallengeWordRaceLetterMutation
{
    void Process(string challengeId, char letter);
}

/// <summary>A word has earned medals, which fly from the wheel if a hint completed it.</summary>
internal interface IChallengeWordRaceMoveLetter
{
    void Process(string challengeId, char letter, bool fromWheel);
}

/// <summary>The word race has finalised its medals.</summary>
internal interface IChallengeWordRaceReleaseMedal
{
    void Process(string challengeId);
}

/// <summary>A challenge's count of unfinalised points is back at zero.</summary>
internal interface IChallengeResetUnfinalizedPoints
{
    void Process(string challengeId);
}
