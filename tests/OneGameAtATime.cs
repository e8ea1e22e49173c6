// The game's state is static, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
