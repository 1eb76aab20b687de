using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the guided first play: never runs, but answers whether it would, and counts as done once play begins.</summary>
    public sealed partial class Tutorial : Component
    {
        public Manager mag;
        public Sprite skip_Button_Sprite;
        public BoxCollider skip_Button_Collider;

        public void Init() { }
        // The guided play is not written yet; once play has begun it counts as done, so the next start keeps this world.
        public void _Update()
        {
            if (Global.tutorial.is_Finished || mag?.main == null || !mag.main.Term__State(_State.gameplay.active)) return;
            Global.tutorial.is_Finished = true;
            SettingsStore.SetInt(Global._data_Name.tutorial.is_Finished, 1);
        }
        public void Input__Build__Build() { }
        public void Input__Control__Jump() { }
        public int control_Actions;
        public void Input__Control__Action() => control_Actions++;
        public void Input__Control__Fly() { }
        public void Input__Control__Move__Right() { }
        public void Input__Control__Move__Left() { }
        public void Input__Build__Remove__Remove() { }
        public void Input__Build__Backward() { }
        public bool Term__Tutorial() => mag.multi.Term_Single_Mode() && (!Global.tutorial.is_Finished || Global.tutorial.is_Review);
        public bool active;
        public Cls cls;
        // The one tap the running tutorial waits for, by the name of its gate; the stand-in never moves on by itself.
        public string awaited = "";

        public sealed class Cls { public SceneObject skip_Button_Obj; }

        public bool Term__Lock() => !active;
        // The dressing menu tells a running tutorial what the player did there; the stand-in never runs.
        public void Dressing__Menu__Expand() => Stand_In__Calls.Add("Tutorial.Dressing__Menu__Expand");
        public void Input__Dressing__Select() => Stand_In__Calls.Add("Tutorial.Input__Dressing__Select");

        bool Gate(string Name)
        {
            if (!active) return true;
            if (awaited != Name) return false;
            Stand_In__Calls.Add("Tutorial.Advance");
            return true;
        }

        bool Gate(string Name, SceneObject Hit_Object, SceneObject[] First_Of)
        {
            if (!active) return true;
            if (awaited != Name || First_Of == null || First_Of.Length == 0 || First_Of[0] != Hit_Object) return false;
            Stand_In__Calls.Add("Tutorial.Advance");
            return true;
        }

        public bool Term__Lock__Input__Button__Menu() => Gate("Button__Menu");
        public bool Term__Lock__Input__Main_Menu__Close() => Gate("Main_Menu__Close");
        public bool Term__Lock__Input__Main_Menu__World() => Gate("Main_Menu__World");
        public bool Term__Lock__Input__Menu__Dressing__Close() => Gate("Menu__Dressing__Close");
        public bool Term__Lock__Input__Menu__World__Close() => Gate("Menu__World__Close");
        public bool Term__Lock__Input__Menu__World__Save() => Gate("Menu__World__Save");
        public bool Term__Lock__Input__Menu__World__Save__Close() => Gate("Menu__World__Save__Close");
        public bool Term__Lock__Input__Menu__World__Save__Confirm__No() => Gate("Menu__World__Save__Confirm__Yes");
        public bool Term__Lock__Input__Menu__World__Save__Confirm__Yes() => Gate("Menu__World__Save__Confirm__Yes");
        public bool Term__Lock__Input__Menu__World__Save__Ok() => Gate("Menu__World__Save__Ok");
        public bool Term__Lock__Input__Toolbar__Dressing() => Gate("Toolbar__Dressing");
        public bool Term__Lock__Input__Toolbar__Eraser() => Gate("Toolbar__Eraser");
        public bool Term__Lock__Input__Menu__Tile(SceneObject Hit_Object) => Gate("Menu__Tile", Hit_Object, mag.ui.menu.tile.item_Slot_Objs);
        public bool Term__Lock__Input__Toolbar__Slot(SceneObject Hit_Object) => Gate("Toolbar__Slot", Hit_Object, mag.ui.gameplay.toolbar.slot_Objs);
        public bool Term__Lock__Input__Menu__World__Save__Slot(SceneObject Hit_Object) => Gate("Menu__World__Save__Slot", Hit_Object, mag.ui.menu.world.data_Slot_Objs);

        /// <summary>While the tutorial runs, the main page's slots 1 to 5 are not its to tap.</summary>
        public bool Term__Lock__Input__Main_Menu__Buttons(SceneObject Hit_Object)
        {
            var slots = mag.ui.menu.button_1_Button_Objs;
            if (!active || slots == null) return false;
            for (int i = 1; i <= 5 && i < slots.Length; i++) if (slots[i] == Hit_Object) return true;
            return false;
        }
        public int save_Successes;
        /// <summary>A save ended; the tutorial moves on when it waits for one.</summary>
        public void Save__Success() => save_Successes++;
        public void Input__Skip__Confirm() => Stand_In__Calls.Add("Tutorial.Input__Skip__Confirm");
        public void Input__Skip__Confirm__Yes() => Stand_In__Calls.Add("Tutorial.Input__Skip__Confirm__Yes");
        public void Input__Skip__Confirm__No() => Stand_In__Calls.Add("Tutorial.Input__Skip__Confirm__No");
    }
}
