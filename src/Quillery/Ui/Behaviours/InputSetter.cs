namespace Quillery.Ui.Behaviours;

/// <summary>Switches each control on and below its node, so that each also looks disabled.</summary>
internal sealed class InputSetter : Component
{
    public void SetInputEnabled(bool state)
    {
        foreach (var control in Node.FindAll<Node>().Where(node => node is Button or TextField))
            control.Interactable = state;
    }
}
