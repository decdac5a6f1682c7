namespace Quillery.Ui.Transitions;

/// <summary>Covers the canvas with a sky and layers of cloud that move in over it.</summary>
internal abstract class CloudAnimator : TweenAnimatorBase
{
    protected const float CloudsAppearTime = 0.9f;

    private const float SkyAppearTime = 0.5f;
    private const float SkyHideAt = 0.2f;
    private const float PreviewPause = 2;

    protected static readonly Curve HideEase = new(new(0, 0), new(1, 1, InSlope: 2.4f));
    private static readonly Curve ShowEase = new(new(0, 0, OutSlope: 2.6f), new(1, 1));

    private readonly Box _sky = new(new BoxStyle(Palette.Sky) { Bottom = Palette.Sky.Lighter(0.75f) })
    {
        Alpha = 0,
        Active = false,
        CatchesPointer = true,
    };

    /// <param name="moves">From the farthest layer to the nearest.</param>
    protected CloudAnimator(int id, params Move[] moves)
        : base(id)
    {
        Moves = moves;
        this.Stretched().With(_sky.Stretched()).With(moves.Select(move => move.Layer.At(move.Rest)));
    }

    protected IReadOnlyList<Move> Moves { get; }

    /// <summary>Plays one of the paused sequences to its end.</summary>
    public static Task Play(Sequence sequence)
    {
        sequence.IsPaused = false;
        return sequence.Task;
    }

    /// <summary>Puts the clouds at their starting places. The sequence is paused, for the caller to play.</summary>
    public Sequence ShowCloudsSequence()
    {
        _sky.Active = true;
        var show = Paused().Insert(0, _sky.FadeTo(1, SkyAppearTime).From(0));
        foreach (var move in Moves)
        {
            move.Layer.At(move.Rest).Play();
            show.Insert(move.At, move.Layer.MoveTo(move.Cover, CloudsAppearTime).Eased(ShowEase));
        }
        return show;
    }

    /// <summary>The sequence is paused, for the caller to play.</summary>
    public Sequence HideCloudsSequence()
    {
        var hide = Paused().Insert(SkyHideAt, _sky.FadeTo(0, SkyAppearTime).From(1, setNow: false));
        foreach (var move in Moves)
            InsertLeaving(hide, move);
        return hide.Append(SwitchOff);
    }

    public override void PreviewAnimation() => Preview().Forget();

    /// <summary>Adds a layer's way out; unless overridden, the way it came.</summary>
    protected virtual void InsertLeaving(Sequence hide, Move move) =>
        hide.Insert(move.At, move.Layer.MoveTo(move.Rest, CloudsAppearTime).Eased(HideEase));

    private Sequence Paused() => new(this) { IsPaused = true };

    private async Task Preview()
    {
        await Play(ShowCloudsSequence());
        await Delay(PreviewPause);
        await Play(HideCloudsSequence());
    }

    private void SwitchOff()
    {
        foreach (var part in Children)
            part.Active = false;
    }

    /// <summary>A layer's way in: it sets out at a time, travels so far, and ends where it covers the canvas.</summary>
    protected sealed record Move(CloudLayer Layer, float At, Vec2 Travel, Vec2 Cover)
    {
        public Vec2 Rest => Cover - Travel;
    }
}
