namespace Quillery.Engine.Tweening;

/// <summary>Chainable settings for every kind of tween. Set them before putting the tween into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds) => tween.Set(it => it.StartDelay = seconds);

        public T Looped(int times = Tween.Forever, LoopMode mode = LoopMode.Restart) =>
            tween.Set(it => (it.Loops, it.LoopMode) = (times < 0 ? Tween.Forever : Math.Max(times, 1), mode));

        /// <summary>Keeps playing at a time scale of 0.</summary>
        public T InRealTime() => tween.Set(it => it.UsesRealTime = true);

        /// <summary>Ties the tween to another target, for <see cref="Tweens.KillTweens"/> and destruction.</summary>
        public T For(Behaviour target) => tween.Set(it => it.Target = target);

        public T OnStart(Action callback) => tween.Set(it => it.Started += callback);

        public T OnUpdate(Action callback) => tween.Set(it => it.Updated += callback);

        public T OnLoop(Action callback) => tween.Set(it => it.LoopEnded += callback);

        public T OnComplete(Action callback) => tween.Set(it => it.Completed += callback);

        public T OnKill(Action callback) => tween.Set(it => it.Killed += callback);

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
