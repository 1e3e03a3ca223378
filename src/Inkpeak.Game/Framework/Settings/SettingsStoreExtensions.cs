namespace Inkpeak.Game.Framework;

/// <summary>Switches, sums and defaults, on top of either store of settings.</summary>
public static class SettingsStoreExtensions
{
    extension<TKey>(ISettingsStore<TKey> store)
    {
        public bool GetBool(TKey key, bool defaultValue = false) => store.GetInt(key, defaultValue ? 1 : 0) == 1;

        /// <summary>Listeners hear it twice: as the integer it is stored as, and then with the parameter.</summary>
        public void SetBool(TKey key, bool value, object? param = null)
        {
            store.SetInt(key, value ? 1 : 0);
            store.Dispatch(key, param);
        }

        public void SetIntAdd(TKey key, int value) => store.SetInt(key, store.GetInt(key) + value);

        public void SetFloatAdd(TKey key, float value) => store.SetFloat(key, store.GetFloat(key) + value);

        /// <summary>This and its three siblings give a default: they leave a key that has a value alone.</summary>
        public void SetIntHas(TKey key, int value)
        {
            if (!store.HasKey(key)) store.SetInt(key, value);
        }

        public void SetFloatHas(TKey key, float value)
        {
            if (!store.HasKey(key)) store.SetFloat(key, value);
        }

        public void SetStringHas(TKey key, string value)
        {
            if (!store.HasKey(key)) store.SetString(key, value);
        }

        public void SetBoolHas(TKey key, bool value)
        {
            if (!store.HasKey(key)) store.SetBool(key, value);
        }
    }
}
