using Quillery.Ui;

namespace Quillery.Menus.LevelList;

/// <summary>Upright letters on a circle: the first at the top, the others anticlockwise from it.</summary>
internal sealed class LevelPreviewText : Node
{
    private const float Top = 90;

    public void Show(string letters, float radius, float fontSize)
    {
        DestroyChildren();
        foreach (var (index, letter) in letters.Index())
        {
            var label = Kit.Text($"{letter}", fontSize)
                .At(Vec2.FromAngle(Top + index * 360f / letters.Length) * radius);
            Add(label).Capitals = true;
        }
    }
}
