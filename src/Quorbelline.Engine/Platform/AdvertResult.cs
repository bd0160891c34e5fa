/*
 * Tells the callback given to Show how its advert ended.
 */
namespace Quorbelline.Engine.Platform;

public enum AdvertResult
{
    Finished,
    Skipped,
    Failed,
}
