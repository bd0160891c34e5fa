using Quorbelline.Engine;

namespace Quorbelline.Game.Core;

/// <summary>
/// Base of every manager and window: <see cref="instance"/> finds the one active object of the class,
/// caches it, and finds it again once the cached one has been destroyed by a reload or belongs to
/// another scene than the one running on this thread.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    [ThreadStatic] private static T? _instance;

    /// <summary>The scene's object of this class; callers rely on the scene holding one.</summary>
    public static T instance
    {
        get
        {
            var scene = Engine.Scene.Active;
            if (_instance is null || _instance.IsDestroyed || _instance.Scene != scene)
            {
                _instance = scene?.FindFirstActive<T>();
                if (_instance is null)
                {
                    scene?.Services.Log.Error("Can't find " + typeof(T).Name + "!");
                }
            }
            return _instance!;
        }
    }
}
