global using Fossaro;
global using Fossaro.Engine;

// Outside CoreLib, which has a player of the same name, this is always the app's own sound manager.
global using AudioManager = Hollowmere.Audio.AudioManager;
