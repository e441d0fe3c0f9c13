// The game's managers register themselves in static instances and talk through static events, as the
// scripts were written: tests of one engine at a time keep those from crossing.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
