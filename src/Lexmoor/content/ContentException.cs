namespace Lexmoor.Content;

/// <summary>Content that cannot be used: the message names the file, the level (where there is one) and the fault.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
