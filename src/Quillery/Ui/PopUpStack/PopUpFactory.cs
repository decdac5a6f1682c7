namespace Quillery.Ui.PopUpStack;

/// <summary>Makes the views of pop-ups, hidden, and takes them back.</summary>
internal interface IPopUpFactory
{
    PopUpView CreatePopUp(string popUpId);

    void Pool(string windowId, PopUpView popUpView);
}

/// <summary>Makes a new view for every request, and keeps none.</summary>
internal sealed class PopUpFactory(IPopUpCollection collection) : IPopUpFactory
{
    public PopUpView CreatePopUp(string popUpId)
    {
        var (template, parent) = collection.GetPopUp(popUpId);
        return parent.Add(template());
    }

    public void Pool(string windowId, PopUpView popUpView) => popUpView.Destroy();
}
