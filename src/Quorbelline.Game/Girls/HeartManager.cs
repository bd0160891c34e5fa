using Quorbelline.Engine;
using Quorbelline.Engine.Ui;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>
/// The hearts a poke sends flying to the like counter, from a fixed ring of 40. The hearts sit on a
/// full-screen root, so their rectangles are in canvas units.
/// </summary>
public sealed class HeartManager : Singleton<HeartManager>
{
    public const int PoolSize = 40;

    public SceneObject posHeart = null!;

    public List<Heart> heartList = [];

    public int numObj;

    /// <summary>Launches the next heart of the ring from the pointer.</summary>
    public void SpawnPushingEffect()
    {
        var heart = heartList[numObj];
        heart.gameObject.rect = Placed(heart.gameObject.rect, Scene.Pointer.position);
        heart.gameObject.SetActive(true);
        numObj++;
        if (numObj == PoolSize)
        {
            numObj = 0;
        }
        heart.TransformHeart = posHeart;
    }

    protected override void Update(float dt)
    {
        foreach (var heart in heartList)
        {
            heart.TransforPosition();
        }
    }

    /// <summary>The centre of an interface object in canvas units.</summary>
    internal static System.Numerics.Vector2 Centre(SceneObject obj) => obj.CanvasRect.Center;

    internal static Rect Placed(Rect rect, System.Numerics.Vector2 centre) =>
        rect with { X = centre.X - (rect.Width / 2f), Y = centre.Y - (rect.Height / 2f) };
}
