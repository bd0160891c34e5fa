namespace Quorbelline.Game.Scene;

/// <summary>Font sizes of the interface, in canvas units.</summary>
public static class TypeSizes
{
    public const float Title = 72f;
    public const float Header = 52f;
    public const float Body = 42f;
    public const float Caption = 34f;
    public const float Small = 30f;
}
