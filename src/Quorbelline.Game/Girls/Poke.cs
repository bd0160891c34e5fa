/*
 * Counts down while the poke object is shown, then hides it.
 */
using Quorbelline.Engine;

namespace Quorbelline.Game.Girls;

/// <summary>Hides the poke effect after its display time.</summary>
public sealed class Poke : Behaviour
{
    public const float ShowSeconds = 0.5f;

    public float timer = ShowSeconds;

    protected override void Update(float dt)
    {
        if (timer <= 0)
        {
            // Refilled before hiding, so the next poke again gets its full half second.
            timer = ShowSeconds;
            gameObject.SetActive(false);
        }
        else
        {
            timer -= dt;
        }
    }
}
