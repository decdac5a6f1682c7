using Quillery.Ui;

namespace Quillery.Menus.Definitions;

/// <summary>A book that can twinkle to invite a look at the definitions.</summary>
internal sealed class DictionaryButton : Node
{
    private readonly ParticleEmitter _particle = Kit.Particles(Effects.Twinkle).Stretched().Inactive();

    public DictionaryButton(Action onClick)
    {
        var button = Kit.RoundButton(Sprites.Book, onClick, iconScale: 0.76f).Named("dictionary");
        Size = button.Size;
        Add(button, _particle);
    }

    public void ActivateParticle() => _particle.Active = true;
}
