using Quillery.DailyChallenge.Views;
using Quillery.Ui.PopUpStack;

namespace Quillery.DailyChallenge.PopUps;

/// <summary>Opens pop-ups in front of a panel, which is up for as long as one of them is on top.</summary>
internal sealed class DimmedPopUps(IPopUpWindowService service, IPanelView panel)
{
    public void Open(string id, PopUpConfiguration content, Action? acknowledge = null, Action? cancel = null) =>
        service.RequestPopUp(id, new PopUpPoco(content, panel.Show, panel.Hide, acknowledge, cancel));

    /// <summary>Does nothing when it is not open.</summary>
    public void Close(string id)
    {
        if (service.ContainsPopUp(id))
            service.RemovePopUp(id);
    }

    /// <summary>Keeps a pop-up open until it is acknowledged, or something else completes <paramref name="done"/>.</summary>
    public async Task ShowUntil(
        TaskCompletionSource done,
        string id,
        PopUpConfiguration content,
        CancellationToken cancellation
    )
    {
        Open(id, content, acknowledge: () => done.TrySetResult());
        try
        {
            await done.Task.WaitAsync(cancellation);
        }
        finally
        {
            Close(id);
        }
    }
}
