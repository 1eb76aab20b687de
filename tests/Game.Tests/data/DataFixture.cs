using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Data
{
    /// <summary>A fresh engine plus the boot data step; puts back the process-wide values a boot changes.</summary>
    public abstract class DataFixture : GameFixture
    {
        readonly string language = Platform.SystemLanguage;

        /// <summary>The boot's data step on a machine speaking <paramref name="Device_Language"/>.</summary>
        protected static Initialization Boot(string Device_Language = "English")
        {
            Platform.SystemLanguage = Device_Language;
            var init = new Initialization();
            init.database = new Init__Database(init);
            init.data_Load = new Init__Data_Load(init);
            init.data_Load.Init();
            return init;
        }

        public override void Dispose()
        {
            Platform.SystemLanguage = language;
            base.Dispose();
        }
    }
}
