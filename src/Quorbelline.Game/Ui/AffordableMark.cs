using Quorbelline.Engine;

namespace Quorbelline.Game.Ui;

/// <summary>Shows a badge on a control while what it buys can be paid for now; one comparison a frame.</summary>
public sealed class AffordableMark : Behaviour
{
    public SceneObject badge = null!;

    public Func<bool> affordable = () => false;

    protected override void Update(float dt)
    {
        var now = affordable();
        if (now != badge.activeSelf)
        {
            badge.SetActive(now);
        }
    }
}
