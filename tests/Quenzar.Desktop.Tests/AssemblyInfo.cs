// The renderer tests share one window and the end-to-end tests start displays: run the classes one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
