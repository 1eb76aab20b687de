using Engine;
using Protocol;

namespace Zuno.Core
{
    // Platform and voice-language tests, and the two small services.
    public partial class MyBehaviour
    {
        /// <summary>Phone or tablet. The desktop build reports the phone family unless told otherwise.</summary>
        public static bool Term_Platform_Mobile() => Platform.IsPhone;

        // The engine knows only phone or desktop; our phone builds are the Android family.
        public static bool Term_Platform_iOS() => false;
        public static bool Term_Platform_Android() => Platform.IsPhone;

        public static bool Term_Voice_Chinese()
        {
            int l = setting_Language();
            return l == _Language.type.chinese_Simplified.id || l == _Language.type.chinese_Traditional.id;
        }

        public static bool Term_Voice_English() => setting_Language() == _Language.type.english.id;

        public static bool Term_Voice_Japanese()
        {
            int l = setting_Language();
            return l == _Language.type.japanese__Kanji.id || l == _Language.type.japanese__Hiragana.id;
        }

        public static void Text_Get_Candy(ref string Text, string Text_Get_1, int Number, string Text_Get_2)
        {
            Text = Text_Get_1 + str_Spacebar + Number.As_Data() + str_Spacebar + Text_Get_2;
        }

        /// <summary>Plays the source at the player's sound-effect volume times the cue's own volume.</summary>
        public static void Sound_Play(AudioSource Source, float Volume)
        {
            Source.volume = MyExtension.Vol(setting_Sound_Volume()) * Volume;
            Source.Play();
        }

        // The player's choices as the global state holds them; it points these at its settings when it loads.
        internal static System.Func<int> setting_Language = () => _Language.type.english.id;
        internal static System.Func<int> layout_Direction = () => right;
        internal static System.Func<int> setting_Sound_Volume = () => 10;
    }
}
