namespace Zuno.Core
{
    /// <summary>
    /// The host application around the game: it is asked to do things by method name and answers later, if at all,
    /// through host messages to named game objects.
    /// </summary>
    public interface IHost_Activity
    {
        /// <summary>Calls a method of the host's current activity; false when the host could not be reached.</summary>
        bool Call(string Method);

        bool Call(string Method, bool Argument);

        /// <summary>Whether the host shows adverts; one that has none is never asked for them.</summary>
        bool Shows_Adverts { get; }

        /// <summary>Opens a web page in the browser or a mail address in the mail program; false when it was not handed on.</summary>
        bool Open(string Address);

        /// <summary>
        /// Where the host has no share sheet: keeps a copy of the picture where the user keeps pictures and answers
        /// that copy's path; null where the host shares instead, or the copy could not be made.
        /// </summary>
        string Keep_Picture(string File);
    }
}
