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
            Scene__Character__Rig.Build(mag, chr);
            chr.Init();
            return chr;
        }

        static bool dressing_Loaded;

        /// <summary>
        /// Every table read once per test run, as the boot's table stage reads them; the catalogues are process-wide
        /// and read-only once loaded, so the tests share them.
        /// </summary>
        public static void Dressing()
        {
            if (dressing_Loaded) return;
            Init__Db__Dressing.Load__All();
            dressing_Loaded = true;
        }
    }
}
