global using Fossaro;
global using Fossaro.Engine;
