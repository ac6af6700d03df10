namespace Brimfrost.Engine.Tests;

public abstract class EngineTest;
