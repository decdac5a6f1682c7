namespace Quillery.Play.Wheel.Feedback;

/// <summary>The light around the wheel while it is touched.</summary>
internal sealed record GameWheelGlowPreset(
    float MaxFade = 0.9f,
    float AppearTime = 0.15f,
    float FadeTime = 0.35f,
    Easing AppearEase = Easing.OutQuad,
    Easing FadeEase = Easing.InOutSine
);

/// <summary>The swell of the wheel when a board word is found.</summary>
internal sealed record GameWheelCorrectWordPreset(
    float WheelPunchDuration = 0.4f,
    float WheelUpscalePower = 1.035f,
    float Delay = 0.02f
);

/// <summary>The squash of a letter as it is selected and released.</summary>
internal sealed record WheelLettersAnimationPreset(
    float StartDelay = 0,
    float SquishPower = 0.07f,
    float SquishDuration = 0.16f
);

/// <summary>How the shuffle button makes way while the wheel is touched.</summary>
internal sealed record ShuffleButtonPreset(
    float AppearTime = 0.25f,
    Easing AppearEase = Easing.OutQuad,
    float HideTime = 0.2f,
    Easing HideEase = Easing.OutQuad
);
