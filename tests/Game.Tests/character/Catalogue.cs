namespace Zuno.Tests.character
{
    /// <summary>A character hub assembled as the main scene assembles it and started as the scene starts it.</summary>
    public static class Catalogue
    {
        public static Character__Manager Started()
        {
            var mag = new Manager();
            var chr = new Character__Manager();
            mag.character = chr;
            Scene__Character.Build(mag, chr);
            chr.Init();
            return chr;
        }
    }
}
