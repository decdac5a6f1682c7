namespace Quillery.Saving.Progress;

/// <summary>Holds the current record. Start-up replaces it, so keep none of its parts from before then.</summary>
internal interface IProgressProvider
{
    ProgressData ProgressData { get; }

    void SetProgressData(ProgressData data);
}

/// <inheritdoc cref="IProgressProvider"/>
internal sealed class ProgressProvider : IProgressProvider
{
    public ProgressData ProgressData { get; private set; } = new();

    public void SetProgressData(ProgressData data) => ProgressData = data;
}
