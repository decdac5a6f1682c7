using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Definitions;

/// <summary>A book that invites a look at the definitions.</summary>
internal sealed class DictionaryButton : Node
{
    private const float AppearSeconds = 0.35f;

    private readonly ParticleEmitter _particle = Kit.Particles(Effects.Burst).Inactive();

    public DictionaryButton(Action onClick)
    {
        var button = Kit.RoundButton(Sprites.Book, onClick, size: 96, iconScale: 0.8f).Named("dictionary");
        Size = button.Size;
        Add(button, _particle);
    }

    public void ActivateParticle() => _particle.Active = true;

    /// <summary>Pops up in a burst of sparks, unless it is there already.</summary>
    public void Appear()
    {
        if (Active)
            return;
        Active = true;
        this.ScaleTo(1, AppearSeconds).From(0).Eased(Easing.OutBack);
        ActivateParticle();
        SoundManager.TryPlay(SoundNameContainer.ShowDictionaryButton);
    }

    protected override void OnDisable() => _particle.Active = false;
}
