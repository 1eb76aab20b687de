using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the boot data step: folders, numbering of languages and regions, language texts, the task table,
    /// then repair and load of the settings. First-start defaults from the device language are left to the real step.
    /// </summary>
    public sealed class Init__Data_Load : Component
    {
        public Initialization init;

        public void Init()
        {
            _Path.local.Set(Storage.PersistentDataPath.Replace('\\', '/'));
            int count = -1;
            MyBehaviour.Orders(ref count, _Language.type);
            _Network.Server__Order();
            init.database._language.Init();
            _Task.Task__Id();
            _Task.Task__Container();
            if (Global.is_Restore) Global.Data__Restore();
            if (Global.is_Restore_Guide) Global.Data__Restore__Tutorial();
            Global.Data__Repair();
            Global.Data__Load();
        }
    }
}
