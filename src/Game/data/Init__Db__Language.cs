using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// Gives the language model its numbers and the texts of the start-up language, before the loading
    /// screen is laid out.
    /// </summary>
    public class Init__Db__Language : MyBehaviour
    {
        public Initialization init;

        public Init__Db__Language(Initialization Init) { init = Init; }
        public Init__Db__Language() { }

        public void Init()
        {
            Column_Array();
            Type_Array();
            Id_Array();
            Font_Type_Array();
            Language_Set();
        }

        public void Column_Array()
        {
            var column = _Language.database.column;
            int count = -1;
            Order(ref count, ref column.type);
            Orders(ref count, column.name);
            Order(ref count, ref column.content);
        }

        /// <summary>Numbers the text groups and makes one slot per group.</summary>
        public void Type_Array() => _Language.Order__Type();

        /// <summary>Numbers the texts of each group from 0 and gives each group its array of empty texts.</summary>
        public void Id_Array() => _Language.Order__Id();

        /// <summary>Turns the last id numbered in a group into its count and gives the group its array.</summary>
        public void Container(int Type, ref int Number)
        {
            Number++;
            var group = new string[Number];
            for (int i = 0; i < Number; i++) group[i] = "";
            _Language.texts[Type] = group;
        }

        public void Font_Type_Array()
        {
            var font = _Language.font_Type;
            int count = -2;
            Order(ref count, ref font.setting);
            Order(ref count, ref font.bitmap);
            Order(ref count, ref font.dynamic);
        }

        public void Language_Set()
        {
            if (!SettingsStore.HasKey(Global._data_Name.setting.language)) SettingsStore.SetString(Global._data_Name.setting.language, _Language.type.english.data_Name);
            Global.Data__Load__Language();
            _Language.Set(Global.setting.language);
        }
    }
}
