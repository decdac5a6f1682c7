namespace Quorvane.Ads;

/// <summary>The edge that a banner lies along, numbered as the mediation service's show styles.</summary>
public enum BannerPosition
{
    Bottom = 2,
    Top = 4,
    Left = 8,
    Right = 16,
}
