namespace Quillery.Play.Tutorials;

/// <summary>A message with a button, and perhaps arrows at the controls that it speaks of.</summary>
internal sealed class PopupDisplay(PopupDisplay.Data data) : TutorialStep(TypeId)
{
    public const string TypeId = "button_click";

    public Data Content => data;

    /// <summary>What the message shows. Its texts are keys.</summary>
    public record Data
    {
        public Vec2 Size { get; init; } = (1024, 256);

        public string BodyText { get; init; } = "";

        public string ButtonText { get; init; } = "";

        /// <summary>Whether the shuffle picture is laid over the first pointer's element.</summary>
        public bool ShowShuffleImage { get; init; }

        public IReadOnlyList<PointerData> Pointers { get; init; } = [];
    }

    /// <summary>An arrow, by the id of the element that it points at and where it starts from there.</summary>
    public sealed record PointerData(string ArrowPivotObjectId, Vec2 ArrowOffsetFromPivot);
}
