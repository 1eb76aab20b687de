namespace Zuno.Player
{
    /// <summary>An instrument's panel, as a seat or a held trumpet opens and closes it.</summary>
    public interface IPlayer__Panel
    {
        void _Start();
        void Close();
    }
}
