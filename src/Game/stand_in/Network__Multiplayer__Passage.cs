using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the realtime send channel: nothing is sent; the last calls are kept so a test can read them.</summary>
    public sealed class Network__Multiplayer__Passage : Component
    {
        public readonly List<string> sent = new List<string>();

        void Note(string Name)
        {
            if (sent.Count < 1000) sent.Add(Name);
        }

        public void _Update() { }
        public void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string Text) => Note("Tile_Replace");
        public void Tile_Remove(Vector2 Position, int Depth, int Effect_Type, bool Is_Enforcement) => Note("Tile_Remove");
        public void Tile_Clear(Vector2 Position, int Is_Effect) => Note("Tile_Clear");
        public void Objects_Add(int Kind, Vector2 Position, int Direction) => Note("Objects_Add");
        public void Tile_Trigger_Origin(int X, int Y, int Type) => Note("Tile_Trigger_Origin");
        public void Tile_Toggle_State(int X, int Y, int Depth, int State, int Direction) => Note("Tile_Toggle_State");
        public void Explosion_Range(Vector2 Position, int Step) => Note("Explosion_Range");
        public void Explosion_Player(Vector2 Position, int Step) => Note("Explosion_Player");
        public void Explosion_Camera_Shake(Vector2 Position) => Note("Explosion_Camera_Shake");
        public void Effect(int Effect_Id, Vector2 Position, int Direction, int Type) => Note("Effect");
        public void Sound(int Sound_Id) { }
        public void Sound(int Sound_Id, Vector2 Position) => Note("Sound");
        public void Dressing_Change_Self(int Type, int Id) => Note("Dressing_Change_Self " + Type + " " + Id);
        public void Input_Player_List(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Passage.Input_Player_List", Id);
    }
}
