namespace Tindermoss.Tests;

/// <summary>Tests that drive the process-wide runtime run one at a time.</summary>
[CollectionDefinition("Runtime", DisableParallelization = true)]
public sealed class RuntimeCollection;
