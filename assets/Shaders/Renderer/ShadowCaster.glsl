// Depth alone, as the sun sees it.

#ifdef VERTEX
void main() { placeInWorld(); }
#else
void main() { }
#endif
