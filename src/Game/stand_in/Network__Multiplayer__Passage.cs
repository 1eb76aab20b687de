using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime send channel: nothing is sent; the last calls are kept so a test can read them.</summary>
    public sealed class Network__Multiplayer__Passage : Component
    {
        public readonly List<string> sent = new List<string>();
        // Each call with what it carried: the player's messages are read back by their values.
        public struct Call { public string name, text; public int a, b, c; public Vector2 position; public bool flag; }
        public readonly List<Call> calls = new List<Call>();

        void Note(string Name)
        {
            if (sent.Count < 1000) sent.Add(Name);
        }

        void Note(Call C)
        {
            Note(C.name);
            if (calls.Count < 1000) calls.Add(C);
        }

        public void _Update() { }
        public void Update_State_Now() => Note("Update_State_Now");
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string Text) => Note("Tile_Replace");
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Replace", position = Position, a = Depth, b = Id, c = Is_Effect, flag = Is_Enforcement });
        public void Tile_Remove(Vector2 Position, int Depth, int Effect_Type, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Remove", position = Position, a = Depth, b = Effect_Type, flag = Is_Enforcement });
        public void Tile_Add(Vector2 Position, int Depth, int Id, int Is_Effect, string Text, bool Is_Enforcement) =>
            Note(new Call { name = "Tile_Add", position = Position, a = Depth, b = Id, c = Is_Effect, text = Text, flag = Is_Enforcement });
        public void Tile_Lock(int X, int Y, int Depth, bool Enable) => Note(new Call { name = "Tile_Lock", a = X, b = Y, c = Depth, flag = Enable });
        public void Dressing_Change_Self(int Type, int Id) => Note(new Call { name = "Dressing_Change_Self", a = Type, b = Id });
        public void Dressing_Change_Guest(string User, int Type, int Id) => Note(new Call { name = "Dressing_Change_Guest", text = User, a = Type, b = Id });
        public void Objects_Pick_Up(int Kind, int Object_Id, int Parent_Id) => Note(new Call { name = "Objects_Pick_Up", a = Kind, b = Object_Id, c = Parent_Id });
        public void Objects_Pick_Down(int Kind, int Parent_Id, Vector2 Position, int Direction) =>
            Note(new Call { name = "Objects_Pick_Down", a = Kind, b = Parent_Id, c = Direction, position = Position });
        public void Shy(string User) => Note(new Call { name = "Shy", text = User });
        public void Sit_Front_Drink_Ready_Side(string User) => Note(new Call { name = "Sit_Front_Drink_Ready_Side", text = User });
        public void Objects_Add_Bullet(int Kind, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id) =>
            Note(new Call { name = "Objects_Add_Bullet", a = Kind, position = Position, b = Angle, c = Speed, text = Parent + "#" + Bullet_Id });
        public void Sound(int Sound_Id, Vector2 Position, int Margin) => Note(new Call { name = "Sound", a = Sound_Id, position = Position, b = Margin });
        public void Sound__Stop(int Sound_Id) => Note(new Call { name = "Sound__Stop", a = Sound_Id });
        public void Tile_Clear(Vector2 Position, int Is_Effect) => Note("Tile_Clear");
        public void Objects_Add(int Kind, Vector2 Position, int Direction) => Note("Objects_Add");
        public void Tile_Trigger_Origin(int X, int Y, int Type) => Note("Tile_Trigger_Origin");
        public void Tile_Toggle_State(int X, int Y, int Depth, int State, int Direction) =>
            Note(new Call { name = "Tile_Toggle_State", a = X, b = Y, c = State, flag = Direction != 0 });
        public void Explosion_Range(Vector2 Position, int Step) => Note("Explosion_Range");
        public void Explosion_Player(Vector2 Position, int Step) => Note("Explosion_Player");
        public void Explosion_Camera_Shake(Vector2 Position) => Note("Explosion_Camera_Shake");
        public void Effect(int Effect_Id, Vector2 Position, int Direction, int Type) =>
            Note(new Call { name = "Effect", a = Effect_Id, b = Direction, c = Type, position = Position });
        public void Sound(int Sound_Id) { }
        public void Sound(int Sound_Id, Vector2 Position) => Note("Sound");
        public void Input_Player_List(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Passage.Input_Player_List", Id);

        public void Speed_Y(string User, float Speed) => Note(new Call { name = "Speed_Y", text = User, position = new Vector2(0f, Speed) });

        public void State__To(string User, int State) => Note(new Call { name = "State__To", text = User, a = State });
    }
}
