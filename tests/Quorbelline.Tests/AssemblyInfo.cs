using Xunit;

// The scene, the singletons' cache, the tick list and the camera flags are static, as the game
// needs them to be across reloads; scene tests therefore run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
