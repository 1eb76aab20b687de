using System;
using System.IO;
using System.Linq;
using Xunit;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// One run of a probe that pictures several pages in one window ("--page N" for each, see Page_Pictures): its log,
    /// and each page's picture (NAME_N.png) kept beside the tests. A test per page reads its lines from the run.
    /// </summary>
    public abstract class PagePictures
    {
        public readonly string output = "", why = "";
        public readonly bool ran;
        readonly string name;

        protected PagePictures(string Mode, string Name, int Pages, int Scale)
        {
            name = Name;
            if (!WindowRun.DisplayAvailable(out why)) return;
            string dir = Path.Combine(Path.GetTempPath(), "zuno-" + Name + "-" + Guid.NewGuid().ToString("N"));
            try
            {
                var args = new[] { Mode }.Concat(Enumerable.Range(1, Pages).SelectMany(p => new[] { "--page", p.ToString(System.Globalization.CultureInfo.InvariantCulture) }))
                    .Concat(new[] { "--frames", (1000 + 600 * Pages).ToString(System.Globalization.CultureInfo.InvariantCulture), "--scale", Scale.ToString(System.Globalization.CultureInfo.InvariantCulture), "--tap", "214,120@300" }).ToArray();
                output = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir, args).Output;
                foreach (var f in Directory.GetFiles(dir, Name + "_*.png")) File.Copy(f, Path.Combine(AppContext.BaseDirectory, Path.GetFileName(f)), true);
                ran = true;
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        /// <summary>Where page Page's picture is kept; it must be there.</summary>
        public string Picture(int Page)
        {
            string path = Path.Combine(AppContext.BaseDirectory, name + "_" + Page + ".png");
            Assert.True(File.Exists(path), "no picture of page " + Page + ". Output:\n" + output);
            return path;
        }
    }
}
