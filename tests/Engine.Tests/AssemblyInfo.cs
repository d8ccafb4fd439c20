// The engine's static facades (Time, Input, SceneManager, singletons) read one current host,
// so tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
