global using Fossaro.Engine;
global using Texture = Fossaro.Engine.Texture;
