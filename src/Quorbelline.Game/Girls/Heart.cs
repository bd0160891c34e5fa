using System.Numerics;
using Quorbelline.Engine;
using Quorbelline.Game.Core;

namespace Quorbelline.Game.Girls;

/// <summary>One flying heart: it speeds up towards its target and vanishes there or after two seconds.</summary>
public sealed class Heart : MonoCached
{
    public const float LifeSeconds = 2f;

    /// <summary>Closer than this to the target, the heart has arrived.</summary>
    public const float ArrivalDistance = 0.9f;

    public SceneObject? TransformHeart;

    /// <summary>Frames flown.</summary>
    public float i;

    public float time = LifeSeconds;

    public override void OnTick()
    {
        if (time <= 0)
        {
            DeactivateObj();
        }
        else
        {
            time -= Scene.DeltaTime;
        }
    }

    public void TransforPosition()
    {
        if (TransformHeart is null)
        {
            return;
        }
        var here = HeartManager.Centre(gameObject);
        var target = HeartManager.Centre(TransformHeart);
        var next = Vector2.Lerp(here, target, Math.Clamp(i / 100f, 0f, 1f));
        gameObject.rect = HeartManager.Placed(gameObject.rect, next);
        i++;
        if (Vector2.Distance(next, target) < ArrivalDistance)
        {
            DeactivateObj();
        }
    }

    public void DeactivateObj()
    {
        gameObject.SetActive(false);
        TransformHeart = null;
        i = 0;
        time = LifeSeconds;
    }
}
