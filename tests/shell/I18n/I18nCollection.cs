namespace Cryptwick.Tests.Shell;

/// <summary>Tests that touch the process-wide language table, the resources folder or the log file.</summary>
[CollectionDefinition("I18n", DisableParallelization = true)]
public sealed class I18nCollection;
