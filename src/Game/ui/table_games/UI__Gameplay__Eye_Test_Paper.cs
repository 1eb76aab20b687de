using Engine;

namespace Zuno
{
    /// <summary>
    /// The eye-test chart an eye-test tile opens: rows of letters in falling sizes, the letters of rows 2 to 6 turned
    /// to the four directions afresh at each opening. Nothing to press but close; local to the player.
    /// </summary>
    public sealed class UI__Gameplay__Eye_Test_Paper : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;
        public Template prefab;
        public SceneObject obj;
        public UI__Gameplay__Eye_Test_Paper__Prefab cls;

        public SceneObject button_Close_Obj => cls?.button_Close_Obj;

        public void _Start()
        {
            var main = mag.main;
            if (main.Term__State(_State.gameplay.eye_Test_Paper)) return;
            main.State__Set(_State.gameplay.eye_Test_Paper);
            gp.Enable(false);
            mag.ui.Color__Menu();
            Instantiate();
            mag.sound.Tap();
            if (mag.multi.Term_Single_Mode()) FPS_Slow();
        }

        void Instantiate()
        {
            if (!Term__ObjInstantiate(ref obj, prefab, gp.root, "Eye_Test_Paper") && cls != null) return;
            obj.SetLayerRecursively(_Sprite.layer.ui);
            cls = obj.GetComponent<UI__Gameplay__Eye_Test_Paper__Prefab>();
            cls.Init();
        }

        public void Close()
        {
            _Destory();
            mag.ui.message.Disable(_State.gameplay.active, false);
            gp.Enable(true);
            FPS_Fast();
        }

        void _Destory()
        {
            if (obj == null) return;
            cls = null;
            SceneObject.Destroy(obj);
            obj = null;
        }
    }
}
