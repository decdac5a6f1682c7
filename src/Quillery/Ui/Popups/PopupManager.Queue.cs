namespace Quillery.Ui.Popups;

// The queue lists the popups in the order they were asked for, until they hide. Each has at most one element: asking
// again replaces it. An element may be open or still waiting, and a waiting one opens only when the queue is moved to it.
internal sealed partial class PopupManager
{
    private readonly List<QueueElement> _queue = [];
    private readonly List<Popup> _open = [];

    /// <summary>From the bottom one to the top one, each once.</summary>
    public IReadOnlyList<Popup> OpenPopups => _open;

    /// <summary>The top popup's place in the queue; -1 when there is none.</summary>
    public int FocusedPopupIndex => _open is [.., var top] ? IndexOf(top) : -1;

    public void ShowInQueue(Popup popup, AfterPopupHide afterPopupHide = AfterPopupHide.OpenNextPopup) =>
        ShowInQueue(new QueueElement(popup, afterPopupHide));

    public void ShowInQueue(Popup popup, Popup afterTargetPopup, AfterPopupHide afterPopupHide) =>
        ShowInQueue(new QueueElement(popup, afterPopupHide), afterTargetPopup);

    /// <summary>Queues last. It opens at once only if it is alone in the queue.</summary>
    public void ShowInQueue(QueueElement element)
    {
        Append(element);
        OpenIfAlone();
    }

    /// <summary>Queues just behind another popup, or first if that one is not queued.</summary>
    public void ShowInQueue(QueueElement element, Popup afterTargetPopup)
    {
        Dequeue(element.Popup);
        _queue.Insert(IndexOf(afterTargetPopup) + 1, element);
        OpenIfAlone();
    }

    public void ForceOpenInQueue(Popup popup, AfterPopupHide afterPopupHide) =>
        ForceOpenInQueue(new QueueElement(popup, afterPopupHide));

    /// <summary>Queues last and opens at once, over the open popups and past those that wait.</summary>
    public void ForceOpenInQueue(QueueElement element)
    {
        Append(element);
        MovePopupQueueToIndex(_queue.Count - 1);
    }

    /// <summary>Opens that element's popup on top. An index past the end empties the queue, and closes nothing.</summary>
    public void MovePopupQueueToIndex(int nextIndex)
    {
        if (nextIndex >= _queue.Count)
        {
            _queue.Clear();
            return;
        }

        var element = _queue[nextIndex];
        var popup = element.Popup;
        _open.Remove(popup);
        _open.Add(popup);
        popup.BringToFront();
        Guard.Raise(OnPreShowPopup, popup);
        popup.Show(element.Payload, element.CloseCallback);
        (element.Payload, element.CloseCallback) = (null, null);
    }

    private int IndexOf(Popup popup) => _queue.FindIndex(element => element.Popup == popup);

    private void Append(QueueElement element)
    {
        Dequeue(element.Popup);
        _queue.Add(element);
    }

    private void OpenIfAlone()
    {
        if (_queue.Count == 1)
            MovePopupQueueToIndex(0);
    }

    private void Dequeue(Popup popup) => _queue.RemoveAll(element => element.Popup == popup);

    private void Drop(Popup popup)
    {
        Dequeue(popup);
        _open.Remove(popup);
    }
}
