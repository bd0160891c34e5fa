
namespace Quorbelline.Engine.Ui;

/// <summary>Something drawn in a canvas that may take pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.White;

    public bool raycastTarget = true;

    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();
}
