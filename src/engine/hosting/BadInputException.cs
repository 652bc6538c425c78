namespace Larkspur.Engine;

/// <summary>A fault in an option or a file. Its message is one line that can be shown as it is.</summary>
public sealed class BadInputException(string message) : Exception(message);
