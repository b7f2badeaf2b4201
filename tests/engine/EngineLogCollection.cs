namespace Cryptwick.Tests.Engine;

/// <summary>Tests that read the process-wide error log; they run alone so no other test's errors mix in.</summary>
[CollectionDefinition("Engine log", DisableParallelization = true)]
public sealed class EngineLogCollection;
