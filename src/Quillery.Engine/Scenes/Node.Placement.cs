using System.Numerics;

namespace Quillery.Engine.Scenes;

// World and screen are one space: canvas units from the canvas's lower left corner, y up.
public partial class Node
{
    private Vec2 _size;

    /// <summary>The anchored position: from the anchor in the parent to this node's pivot.</summary>
    public Vec2 Position
    {
        get;
        set => Change(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = (value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = (X, value);
    }

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vec2 LocalPosition
    {
        get => Position + AnchorPoint;
        set => Position = value - AnchorPoint;
    }

    public Vec2 WorldPosition
    {
        get => LocalToWorld(Vec2.Zero);
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Vec2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vec2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vec2 Pivot
    {
        get;
        set
        {
            if (Change(ref field, value))
                RequestLayout();
        }
    } = Anchor.Center;

    public Vec2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vec2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger than the span between its anchors the node is.</summary>
    public Vec2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vec2 Size
    {
        get => _size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = (value - AnchorSpan.X, SizeDelta.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = (SizeDelta.X, value - AnchorSpan.Y);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vec2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vec2 OffsetMax
    {
        get => Position + SizeDelta * (1 - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Vec2 WorldCenter => LocalToWorld(Rect.Center);

    public event Action? SizeChanged;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (at, turn) = (LocalPosition, Rotation == 0 ? Vec2.Right : Vec2.FromAngle(Rotation));
            return new(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, at.X, at.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vec2 AnchorSpan => Parent is null ? Vec2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vec2 AnchorPoint =>
        Parent is null ? Vec2.Zero : Parent.Rect.Min + Parent.Size * AnchorMin + AnchorSpan * Pivot;

    public Vec2 LocalToWorld(Vec2 point) => Transform(point, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own; every point is then its origin.</summary>
    public Vec2 WorldToLocal(Vec2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Transform(point, inverse) : Vec2.Zero;

    /// <summary>Where another node's pivot lies in this node's space.</summary>
    public Vec2 PointOf(Node other) => WorldToLocal(other.WorldPosition);

    internal static Vec2 Transform(Vec2 point, in Matrix3x2 by) =>
        (point.X * by.M11 + point.Y * by.M21 + by.M31, point.X * by.M12 + point.Y * by.M22 + by.M32);

    protected virtual void OnSizeChanged() { }

    private void SetOffsets(Vec2 min, Vec2 max) => (SizeDelta, Position) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vec2 setting, Vec2 value)
    {
        if (Change(ref setting, value))
            Resize();
    }

    private void Resize()
    {
        if (!Change(ref _size, AnchorSpan + SizeDelta))
            return;

        for (var i = 0; i < _children.Count; i++)
            _children[i].Resize();
        RequestLayout();
        OnSizeChanged();
        SizeChanged?.Invoke();
    }

    private void PlaceInWorld(Matrix3x2 world, Vec2 size)
    {
        var toParent = Matrix3x2.Identity;
        if (Parent is not null && !Matrix3x2.Invert(Parent.WorldMatrix, out toParent))
            return;

        var local = world * toParent;
        var (right, up) = (new Vec2(local.M11, local.M12), new Vec2(local.M21, local.M22));
        Size = size;
        LocalPosition = (local.M31, local.M32);
        Rotation = right.Angle;
        Scale = (right.Length, local.GetDeterminant() < 0 ? -up.Length : up.Length);
    }
}
