namespace Quillery.Ui.Popups;

/// <summary>
/// A popup that is shown with one value of a known type. <see cref="PopupManager.Show{TInput}"/> hands it over; the
/// untyped input of <see cref="Popup.Show"/> must then hold just that value.
/// </summary>
internal abstract class Popup<TInput> : Popup
    where TInput : notnull
{
    protected sealed override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        OnShowing(
            inData is [TInput input]
                ? input
                : throw new ArgumentException(
                    $"{GetType().Name} is shown with one {typeof(TInput).Name}.",
                    nameof(inData)
                )
        );
    }

    /// <summary>Runs at each showing, after <see cref="Popup.Init"/>.</summary>
    protected abstract void OnShowing(TInput input);
}

/// <summary>A popup's id together with the type of what it is shown with, so that the compiler checks the input.</summary>
internal readonly record struct PopupKey<TInput>(string Id)
    where TInput : notnull;
