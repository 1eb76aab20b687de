namespace Zuno
{
    /// <summary>Which pose a figure draws for its state, its body's idle style and what it holds.</summary>
    public class Character__Image__State : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Image image;
    }
}
