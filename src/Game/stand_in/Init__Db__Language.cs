/*
 * Numbers the language table's columns, types, ids and font kinds, then settles which language is
 * stored and applies it, all in one Init call.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the language table loader: numbers the texts, settles the language and loads its texts.</summary>
    public sealed class Init__Db__Language : Component
    {
        public Initialization init;

        public void Init()
        {
            int count = -1;
            // The counter runs on through these three calls, so their order decides each column's
            // number.
            MyBehaviour.Order(ref count, ref _Language.database.column.type);
            MyBehaviour.Orders(ref count, _Language.database.column.name);
            MyBehaviour.Order(ref count, ref _Language.database.column.content);
            _Language.Order__Type();
            _Language.Order__Id();
            // Restarts one lower than the columns did, so the first font kind's number is one
            // below the first column's.
            count = -2;
            MyBehaviour.Order(ref count, ref _Language.font_Type.setting);
            MyBehaviour.Order(ref count, ref _Language.font_Type.bitmap);
            MyBehaviour.Order(ref count, ref _Language.font_Type.dynamic);
            string key = Global._data_Name.setting.language;
            // Writes English only when no choice is stored, and before the load below reads the
            // setting.
            if (!SettingsStore.HasKey(key)) SettingsStore.SetString(key, _Language.type.english.data_Name, false);
            Global.Data__Load__Language();
            _Language.Set(Global.setting.language);
        }
    }
}
