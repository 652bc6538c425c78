namespace Larkspur.Game;

/// <summary>What a web site answered: an error, or its "Date" header (if it could be read) and the size of its page.</summary>
public sealed record WebReply(string? Error, DateTimeOffset? Date = null, long Size = 0);
