namespace Quillery.Engine.Tweening;

/// <summary>Runs the tweens, and makes those that belong to no particular property.</summary>
public static class Tweens
{
    private static readonly RunLocal<List<Tween>> Playing = new(() => []);

    public static int Count => Playing.Value.Count;

    /// <summary>Calls back with a number that runs from one value to another.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> set) =>
        new(null, () => from, set, _ => to, seconds, float.Lerp);

    /// <summary>Calls back after a delay in game time.</summary>
    public static Sequence After(float seconds, Action call) => new Sequence().Wait(seconds).Append(call);

    extension(Behaviour target)
    {
        /// <summary>A timeline that ends with this object.</summary>
        public Sequence Sequence() => new(target);

        public Sequence After(float seconds, Action call) => After(seconds, call).For(target);

        public ValueTween<float> Animate(float from, float to, float seconds, Action<float> set) =>
            Value(from, to, seconds, set).For(target);

        /// <summary>Animates any number, from what it is when the tween begins.</summary>
        public ValueTween<float> Animate(Func<float> get, Action<float> set, float to, float seconds) =>
            new(target, get, set, _ => to, seconds, float.Lerp);

        /// <summary>Whether a tween that will end is playing on this object, as when it flies or pops in.</summary>
        public bool IsMoving
        {
            get
            {
                var playing = Playing.Value;
                for (int i = 0, count = playing.Count; i < count; i++)
                    if (playing[i] is { IsActive: true, IsPaused: false } tween && tween.Target == target)
                        if (tween.Loops != Tween.Forever)
                            return true;
                return false;
            }
        }

        /// <summary>Ends this object's own tweens and sequences; steps of another's sequence play on.</summary>
        public void KillTweens(bool complete = false)
        {
            var playing = Playing.Value;
            for (int i = 0, count = playing.Count; i < count; i++)
            {
                if (playing[i].Target != target || playing[i].Owner is not null)
                    continue;
                if (complete)
                    playing[i].Complete();
                else
                    playing[i].Kill();
            }
        }
    }

    internal static void Play(Tween tween)
    {
        if (!tween.IsListed && tween.Owner is null)
            Playing.Value.Add(tween);
        tween.IsListed = true;
    }

    internal static void Update()
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i] is { Owner: null } tween)
                Advance(tween);
        playing.RemoveAll(static tween => !(tween.IsListed = tween is { IsActive: true, Owner: null }));
    }

    private static void Advance(Tween tween)
    {
        if (tween.Target is { IsDestroyed: true })
            tween.Kill();
        else if (!tween.IsPaused)
            tween.Advance();
    }
}
