// Every journey is a process or several, with a server and often a software renderer.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
