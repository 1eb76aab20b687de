using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the staged table database: a numbering step, the language stage that lays out the loading
    /// text, a few progress stages that report through it, and a last stage that moves the boot on.
    /// </summary>
    public sealed class Init__Database : Component
    {
        public Initialization init;
        public Init__Db__Language _language;
        public int step;
        public readonly _Step _step = new _Step();

        public sealed class _Step { public int array, language, image, dressing, user; }

        public void _Update()
        {
            if (step == _step.array)
            {
                int count = -1;
                MyBehaviour.Orders(ref count, _step);
                step = _step.language;
                return;
            }
            if (step == _step.language) { init.Loading__Setup(); step++; }
            else if (step == _step.image) { init.Loading__Text(_Language.text.id.init.initialize.image, 50); step++; }
            else if (step == _step.dressing) { init.Loading__Text(_Language.text.id.init.initialize.dressing, 100); step++; }
            else if (step == _step.user) { step++; init.step++; }
        }
    }
}
