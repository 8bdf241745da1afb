// The game's state is static, so its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
